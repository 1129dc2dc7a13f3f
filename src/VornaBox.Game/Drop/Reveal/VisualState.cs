namespace VornaBox.Drop.Reveal;

/// <summary>What the next tap on a reveal panel does.</summary>
public enum VisualState
{
    Open,
    Skip,
    Close,
    ForceClose,
}

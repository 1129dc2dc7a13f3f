namespace VornaBox.Modes.Trophies.Road;

/// <summary>The trophy road screen.</summary>
public sealed class GenerateTrophyRoad : Component
{
    public static Signal<bool> OnPanelActive { get; } = new();
}

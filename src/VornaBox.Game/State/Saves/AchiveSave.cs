namespace VornaBox.State.Saves;

/// <summary>One achievement's progress and the state of its three steps.</summary>
public sealed class AchiveSave
{
    public int value;
    public List<AState> state = [AState.None, AState.None, AState.None];
}

/// <summary>How far a step of an achievement has come: not reached, reached, or reached and paid.</summary>
public enum AState
{
    None,
    Done,
    Given,
}

namespace VornaBox.Modes.Pass;

/// <summary>The rules of the season pass.</summary>
public sealed class BattlePassController : Component
{
    public static int Tokens { get; set; }
}

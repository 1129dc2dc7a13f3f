namespace VornaBox.Modes.Pass;

/// <summary>The season pass screen.</summary>
public sealed class BattlePassGenerator : Component
{
    public static Signal<bool> OnPanelActive { get; } = new();
}

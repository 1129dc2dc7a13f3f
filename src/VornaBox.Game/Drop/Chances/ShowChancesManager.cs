namespace VornaBox.Drop.Chances;

/// <summary>The screen that lists what a box may hold.</summary>
public sealed class ShowChancesManager : Component
{
    public static Signal<bool> OnPanel { get; } = new();
}

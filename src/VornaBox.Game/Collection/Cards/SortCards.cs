namespace VornaBox.Collection.Cards;

/// <summary>The grid of all fighters.</summary>
public sealed class SortCards : Component
{
    public static Signal<bool> OnPanelActive { get; } = new();

    public static Signal OnUpdateNotify { get; } = new();
}

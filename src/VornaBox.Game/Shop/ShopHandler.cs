namespace VornaBox.Shop;

/// <summary>The shop screen and its daily rotation.</summary>
public sealed class ShopHandler : Component
{
    public static Signal<bool> OnPanelActive { get; } = new();
}

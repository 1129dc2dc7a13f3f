namespace VornaBox.State.Wallet;

/// <summary>The counter bar at the top right, showing the currencies that the open screen asks for.</summary>
public sealed class ResourcePanel : Component
{
    private readonly ResourceCounter gems = new(ResourceType.Gems, Icons.Gem);
    private readonly ResourceCounter coins = new(ResourceType.Coins, Icons.Coin);
    private readonly ResourceCounter starPoints = new(ResourceType.StarPoints, Icons.StarPoint);

    /// <summary>Shows all three currencies, or hides the bar.</summary>
    public static Signal<bool> OnView { get; } = new();

    /// <summary>Shows exactly the chosen ones of gems, coins and star points.</summary>
    public static Signal<bool, bool, bool> OnViewResource { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(Row(14, starPoints, coins, gems).At(Anchor.TopRight, -176, -24));
        Listen(OnView, View);
        Listen(OnViewResource, ViewResource);
    }

    protected override void OnStart() => Resource.OnValueChanged.Raise();

    private void View(bool isActive)
    {
        if (isActive)
            ViewResource(true, true, true);
        else
            Tools.SetState(this, false);
    }

    private void ViewResource(bool isGem, bool isCoin, bool isStarpoint)
    {
        Tools.SetState(this, true);
        (gems.Node.Visible, coins.Node.Visible, starPoints.Node.Visible) = (isGem, isCoin, isStarpoint);
    }
}

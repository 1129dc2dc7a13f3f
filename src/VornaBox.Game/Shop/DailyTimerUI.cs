using VornaBox.Shop.Stalls;

namespace VornaBox.Shop;

/// <summary>The time left until the next stock.</summary>
public sealed class DailyTimerUI(TextStyle style) : ClockLabel(style)
{
    protected override void OnUpdate(float deltaTime)
    {
        if (Node.IsShown)
            time.Text = ShopHandler.TickTime;
    }
}

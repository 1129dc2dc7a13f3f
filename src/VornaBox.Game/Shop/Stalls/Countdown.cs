using Timer = VornaBox.State.Timers.Timer;

namespace VornaBox.Shop.Stalls;

/// <summary>The time left until a date. It counts, and can end, only while the shop is shown.</summary>
public sealed class Countdown(TextStyle style) : ClockLabel(style)
{
    private readonly Timer timer = new();

    public void Start(DateTime end, Action finish)
    {
        timer.Initialize(text => time.Text = text, finish);
        timer.StartTimer(end);
        timer.SetActive(false);
    }

    protected override void OnCreate()
    {
        Node.Add(timer);
        Listen(ShopHandler.OnPanelActive, timer.SetActive);
    }
}

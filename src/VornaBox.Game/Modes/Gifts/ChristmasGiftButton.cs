/*
 * Ties one gift offer to a countdown. The timer reports to ChangeTimer, which refreshes the text
 * and the lock and calls SetFree when the gift becomes free or stops being so. A tap only raises
 * OnGetGift; the wait starts again, and the gift is counted, when OnTaken reports that the present
 * was paid.
 */
using VornaBox.State.Timers;
using static VornaBox.State.Timers.TimerScript;

namespace VornaBox.Modes.Gifts;

/// <summary>A gift on the main menu: it counts down, and then wriggles until it is taken.</summary>
public sealed class ChristmasGiftButton : Component
{
    private readonly GiftOffer offer;
    private readonly TimerScript timer = new();
    private readonly Label textTime = new(TextStyles.Small);
    private readonly Image lockObj = Picture(Icons.Lock, 56);
    private readonly Particles twinkle = new(Fx.Twinkle(Palette.Yellow) with { Rate = 3 });
    private readonly Button bttn;
    private readonly Node present;
    private Tween? wriggle;

    public ChristmasGiftButton(GiftOffer offer)
    {
        this.offer = offer;
        var picture = offer.Wrap(Art.Get("gifts/present"));
        bttn = Tile(offer.isRed ? "gift-red" : "gift-blue", Palette.Grey, picture, textTime, GetGift);
        // Starting disabled lets the first report of a free gift count as a change, so SetFree
        // runs and the wriggle starts.
        bttn.Enabled = false;
        present = bttn.Children[0];
    }

    protected override void OnCreate()
    {
        Node.Add(bttn.Size(Fill), lockObj.At(Anchor.Bottom, y: 12), twinkle.Size(Fill, 70).At(Anchor.Top), timer);
        Listen(GiftsManager.OnTaken, Taken);
    }

    protected override void OnStart()
    {
        // The colour in the key keeps the two gifts' timers apart.
        var key = $"{GameManager.SAVE_NAME}_{(offer.isRed ? "RED" : "BLUE")}";
        timer.InitializeTimer(ChangeTimer, shortWords: true, key, offer.LongestWait);
        // MinValue stands for no stored end, so a new slot gets the first wait; otherwise the
        // stored countdown goes on.
        if (timer.GetTimeValue() == DateTime.MinValue)
            timer.StartTimer(offer.currentFirstStart);
        else
            timer.StartTimer();
    }

    private void ChangeTimer(TimerState state, string time, string status)
    {
        var isFree = !timer.hasTimer();
        lockObj.Visible = state == TimerState.NoConnection;
        if (isFree)
            textTime.Term("free");
        else
            textTime.Text = lockObj.Visible ? "" : time;

        // Acting only on a change keeps repeated timer reports from restarting the wriggle.
        if (isFree != bttn.Enabled)
            SetFree(isFree);
    }

    private void SetFree(bool isFree)
    {
        (bttn.Enabled, bttn.Background) = (isFree, Frames.Button(isFree ? Palette.Green : Palette.Grey));
        // The old loop ends before another may begin, so two never shake the present together.
        wriggle?.Finish();
        twinkle.Stop();
        if (!isFree)
            return;

        wriggle = Play(present.Shake(12, 0.7f).Then(Tween.Pause(0.9f)).Loop());
        twinkle.Play();
    }

    private void GetGift() => GiftsManager.OnGetGift.Raise(offer.factor, offer.isRed);

    // The cooldown's end is written at once, so it waits for the present that it pays for.
    private void Taken(bool isRed)
    {
        // Both gift buttons hear this signal, and only the one of the paid colour may restart.
        if (isRed != offer.isRed)
            return;

        var record = GameManager.instance.Js;
        timer.StartTimer(offer.currentTimeSpan);
        (offer.isRed ? ref record.ObscuredCollectRedGift : ref record.ObscuredCollectBlueGift)++;
    }
}

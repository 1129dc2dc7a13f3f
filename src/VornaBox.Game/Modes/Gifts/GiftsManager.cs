/*
 * Runs the gift scene from the menu's tap to the payment. OnGetGift draws the prizes and brings in
 * the boxes, SelectBox registers a pending payment and opens one box, OnGetDrop reveals the prize
 * and the collect button, and Close settles the payment and returns to the menu. The boxes and the
 * drawn gifts share one index, kept in currentGift, which is -1 until a pick.
 */
using VornaBox.Modes.Achievements;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Settings;

namespace VornaBox.Modes.Gifts;

/// <summary>The gift scene: five presents, of which the player opens one.</summary>
public sealed class GiftsManager : Component
{
    private readonly List<GiftBoxController> boxes = [];
    private readonly GiftPrize prize = new();
    private readonly AnimationItem title = new(Text("gift-pick", TextStyles.Huge));
    private readonly AnimationItem collect = new() { Idle = item => item.Pulse(1.05f, 1) };
    private readonly Button skip;
    private List<Gift> gifts = [];
    private PendingRewards.Payment? payment;
    private int currentGift = -1;
    private bool isRed;

    /// <summary>
    /// The index is read at the tap, not here; the area is shown only after a pick, so it is valid
    /// by then.
    /// </summary>
    public GiftsManager() => skip = TapArea("skip-opening", () => boxes[currentGift].Skip());

    /// <summary>Opens the scene: the factor of its prizes, and whether it is the red gift.</summary>
    public static Signal<int, bool> OnGetGift { get; } = new();

    /// <summary>A present of the red gift or of the blue one has been paid, so that gift is taken.</summary>
    public static Signal<bool> OnTaken { get; } = new();

    /// <summary>The picked present has opened.</summary>
    public static Signal OnGetDrop { get; } = new();

    private static GiftTable Table => GameContent.Get<GiftTable>();

    protected override void OnCreate()
    {
        boxes.AddRange(Enumerable.Range(0, GiftTable.MaxGifts)
            .Select(id => new GiftBoxController($"present-{id}", PlaceOf(id), () => SelectBox(id))));
        var close = TextButton("close", Palette.Green, "minigame-done", Close);
        close.Escapes = true;
        collect.Add(close.Size(Fill));

        Node.Named("gifts").Hidden().Add(title.Size(Hug).At(Anchor.Center, y: 360), prize.At(Anchor.Center, y: 130));
        // Order matters: the skip area lies over the boxes, and the collect button over the skip
        // area, so it can still be tapped.
        Node.Add([.. boxes, skip, collect.Size(440, 132).At(Anchor.Center, 560, -170)]);
        Listen(OnGetGift, GetGift);
        Listen(OnGetDrop, GetDrop);
    }

    /// <summary>The presents stand in an arc.</summary>
    private static Vector2 PlaceOf(int id)
    {
        // With five presents the middle id is 2, which stands at (0, -20); id 0 is two steps left,
        // at (-710, -132).
        var fromMiddle = id - GiftTable.MaxGifts / 2;
        return new Vector2(fromMiddle * 355, fromMiddle * fromMiddle * -28 - 20);
    }

    private void GetGift(int factor, bool isRed)
    {
        (gifts, currentGift, this.isRed) = (Table.Draw(factor), -1, isRed);
        boxes.ForEach(box => box.Wrap(isRed ? Table.red : Table.blue));
        (Node.Visible, prize.Node.Visible, skip.Visible) = (true, false, false);
        collect.CloseImmediately();
        title.Open();
        Run(Stagger("In"));

        MainController.Open(Menu.None);
        BackgroundManager.OnSelectBackground.Raise(isRed ? "redgift" : "bluegift");
        App.Audio.PlayMusic("15_Winter");
    }

    private IEnumerable<Wait> Stagger(string state)
    {
        // At -1 no box is left out, so "In" brings all of them; after a pick, "Out" spares the
        // chosen one.
        foreach (var box in boxes.Where((_, id) => id != currentGift))
        {
            box.Scale(state);
            yield return Wait.Seconds(App.Random.Range(0.01f, 0.05f));
        }
    }

    /// <summary>From here on the skip area covers the presents, so there is no second pick.</summary>
    private void SelectBox(int ID)
    {
        // Local copies fix what the payment hands out, even if the fields change before it runs.
        var (gift, red) = (gifts[ID], isRed);
        (currentGift, skip.Visible) = (ID, true);
        // Registered before the opening plays, so the reward is already pending while the
        // animation runs.
        payment = PendingRewards.Add(() =>
        {
            ResourceAllocation.OnResourceZero.Raise(gift.count, gift.Currency);
            OnTaken.Raise(red);
            AchievementManager.UpdateState();
        });

        // "In" may still be staggering, and would scale up boxes that "Out" is sending away.
        StopRoutines();
        Run(Stagger("Out"));
        title.Close();
        boxes[ID].Select();
        App.Audio.Play("rank_up_01");
    }

    private void GetDrop()
    {
        prize.Show(gifts[currentGift]);
        collect.Open();
        App.Audio.Play("craft_rarity_05");
    }

    private void Close()
    {
        Node.Visible = false;
        boxes.ForEach(box => box.Rest());
        MainController.Open(Menu.Main);
        // Settling inside the booking puts the reward and the restarted cooldown into the same
        // save.
        GameManager.BookAndSave(() => payment?.Settle());
        MusicHandler.OnPlay.Raise();
    }
}

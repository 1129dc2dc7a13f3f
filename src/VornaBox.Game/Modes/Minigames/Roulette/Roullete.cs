/*
 * Spins a strip of random prizes and pays the one under the pointer. StartRound fills the strip
 * and sets its speed; ScrollScript reads scrollSpeed to move itself, while OnUpdate slows it and
 * tracks the cell under the pointer. Stop books the prize, and after a pause the payment runs
 * GetRoulleteDrop, which pays, closes the screen and starts the cooldown. The win is shown on the
 * strip itself, without the result popup.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Drop;
using static VornaBox.Modes.Minigames.MinigamesManager;

namespace VornaBox.Modes.Minigames.Roulette;

/// <summary>A strip of prizes races past a pointer and slows down; the one it stops on is won.</summary>
public sealed class Roullete : Playfield
{
    // In world units a second; the strip moves left.
    private const float StartSpeed = -30;
    /// <summary>
    /// The top speed of the crawl that follows when the strip comes to rest between two cells.
    /// </summary>
    private const float CreepSpeed = -5;

    private const float SecondsToAdmire = 1;

    private readonly ScrollScript roll;
    private readonly Image pointer = new(Art.Get("minigames/pointer")) { Pivot = new Vector2(0, 0.35f) };
    private readonly HitEffects hits = new();
    /// <summary>
    /// The lit cell under the pointer, or null while the pointer is in a gap.
    /// </summary>
    private RoulleteElement? iElement;
    private Tween? flick;
    private float velocity;
    private bool isOpen;
    private bool isCreeping;

    /// <summary>
    /// The strip needs this instance to read its speed, which a field initializer could not pass.
    /// </summary>
    public Roullete() : base(MiniGameType.Roullete) => roll = new ScrollScript(this);

    /// <summary>
    /// Negative while the strip moves and zero at rest, never positive.
    /// </summary>
    public float scrollSpeed { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Rails around a flat window cost far less to draw than panels on top of one another.
        var cabinet = Group(
            new Shade(Palette.Well).Inset(top: 60, bottom: 60),
            new Node(roll) { Clips = true },
            Rail().At(Anchor.Top),
            Rail().At(Anchor.Bottom));
        Node.Add(
            Row(24, Picture(Game.Icon, 170), Text(Game.NameKey, TextStyles.Huge)).At(Anchor.Center, y: 410),
            cabinet.Size(Fill, 590).At(Anchor.Center, y: -40),
            pointer.Size(170).At(Anchor.Center, y: 205),
            Hint(Text("roulette-hint", TextStyles.Normal)),
            hits);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!isOpen)
            return;

        // Comes first, so the choice below uses the cell that the pointer is on now.
        Point(roll.UnderPointer);
        // Stays set once the strip has come to rest; otherwise the first step of the crawl would
        // count as spinning again and be braked.
        isCreeping |= scrollSpeed == 0;
        // Braking stops at exactly 0, which makes the comparison above dependable. From -30, a
        // rate of 3 takes 10 seconds and a rate of 4 takes 7.5. At rest on a cell, that cell wins;
        // in the 40 units of gap between winning widths, the strip speeds up leftwards to at most
        // 5 until it reaches the next cell.
        if (!isCreeping)
            scrollSpeed = Math.Min(0, scrollSpeed + velocity * deltaTime);
        else if (iElement is null)
            scrollSpeed = Math.Max(CreepSpeed, scrollSpeed - velocity * deltaTime);
        else
            Stop(iElement);
    }

    protected override void StartRound()
    {
        (scrollSpeed, velocity) = (StartSpeed, App.Random.Range(3f, 4f));
        // Must run before the first update of the round, since the lookup under the pointer
        // indexes the new cells.
        roll.Fill(DrawCell);
        (iElement, isOpen, isCreeping) = (null, true, false);
    }

    private static RoulleteElement DrawCell()
    {
        var points = SkirmerManager.GetSkirmers(isLocked: false);
        // The weights follow the order of Drop: 50 for coins, 10 for gems, 30 for points. Without
        // an unlocked fighter points weigh 0, so that Pick is not asked to choose from an empty
        // list.
        var state = (RoulleteElement.Drop)Tools.Random([50, 10, points.Count > 0 ? 30 : 0]);
        return new RoulleteElement(state switch
        {
            RoulleteElement.Drop.points => new Item(new PointsItem(App.Random.Pick(points), Count(2, 4, plus: 2))),
            RoulleteElement.Drop.gems => new Item(new ResourceItem(ResourceType.Gems, Count(1, 2, plus: 1))),
            _ => new Item(new ResourceItem(ResourceType.Coins, Count(10, 25, plus: 3))),
        });

        // Both the range and the extra are scaled: coins draw from 100 to 250 and add 30, so the
        // least is 130.
        static int Count(int from, int to, int plus) =>
            App.Random.Range(from * Coefficient, to * Coefficient) + plus * Coefficient;
    }

    private Node Rail() => Group(new Bulbs()).Framed(Frames.Raised(Game.CategoryColor))
        .Pad(30, 0, 30, 8).Size(Fill, 96).Inset(left: -30, right: -30);

    private void Point(RoulleteElement? cell)
    {
        // Goes on just when the cell changes, so the tick sounds once per cell and not once per
        // frame.
        if (cell == iElement)
            return;

        iElement?.Light(false);
        iElement = cell;
        if (cell is null)
            return;

        cell.Light(true);
        App.Audio.Play("roulette_tick_01");
        // Two flicks at once would both set the pointer's rotation.
        flick?.Kill();
        flick = Play(Tween.Value(-20, 0, 0.2f, degrees => pointer.Rotation = degrees, Ease.OutBack));
    }

    private void Stop(RoulleteElement won)
    {
        (scrollSpeed, isOpen) = (0, false);
        // Booked before the pause, so that a save made while the win is still being admired pays
        // it too.
        var payment = PendingRewards.Add(() => GetRoulleteDrop(won.Prize));
        App.Audio.Play("arena_game_won_01");
        hits.Show(won, Palette.Yellow, won.Icon);
        won.Celebrate();
        Play(Tween.Call(() => GameManager.BookAndSave(payment.Settle)).After(SecondsToAdmire));
    }

    private void GetRoulleteDrop(Item prize)
    {
        // A prize holds either points or a resource, so without points the resource must be set.
        if (prize.points is { } points)
            BoxSystem.OnGetPoints.Raise(points, false);
        else
            BoxSystem.OnGetResource.Raise(prize.resource!, false);

        CloseGame();
        // Fill empties its list but not the node, so cells left here would still lie on the strip
        // in the next round.
        Tools.DestroyAll(roll);
        OnEnd.Raise(MiniGameType.Roullete);
    }
}

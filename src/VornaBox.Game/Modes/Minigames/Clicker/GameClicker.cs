/*
 * Runs a timed round in which a bubble popped in time is booked and replaced. Spawn leaves state,
 * value and, for points, id describing the bubble on screen, and GetReward reads them back, so
 * only one bubble may be live. Points go to the fighter at once; coins and gems add up until
 * PayCaught pays them.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Shell.Flight;
using static VornaBox.Modes.Minigames.MinigamesManager;

namespace VornaBox.Modes.Minigames.Clicker;

/// <summary>One reward bubble at a time; popping it brings the next.</summary>
public sealed class GameClicker() : TimedPlayfield(MiniGameType.Clicker, seconds: 15, "clicker-hint")
{
    private const string Space = "      ";

    /// <summary>
    /// Matched to the weights by position, so 60, 5 and 35 belong to points, gems and coins; the
    /// enum has another order.
    /// </summary>
    private static readonly ResourceEnum[] Kinds = [ResourceEnum.points, ResourceEnum.gems, ResourceEnum.coins];
    private static readonly float[] Weights = [60, 5, 35];
    private static readonly float[] WeightsWithoutPoints = [0, 25, 75];

    private ResourceEnum state;
    private int id;
    private int value;
    private int points;
    private int coins;
    private int gems;

    // Points are booked as they are caught, so a save before the round is over starts the cooldown with them, and pays
    // the coins and gems caught by then; the result pays the rest.
    private PendingRewards.Payment? unfinished;
    /// <summary>
    /// What was already paid this round, so that a later payment covers only the difference.
    /// </summary>
    private (int Coins, int Gems) paid;

    private enum ResourceEnum
    {
        points,
        coins,
        gems,
    }

    protected override string Total => string.Join(Space,
        FontAssetController.GetPowerPoints() + points,
        FontAssetController.GetResourceIcon(ResourceType.Coins) + coins,
        FontAssetController.GetResourceIcon(ResourceType.Gems) + gems);

    protected override void StartRound()
    {
        (points, coins, gems, paid, unfinished) = (0, 0, 0, (0, 0), null);
        base.StartRound();
        Spawn();
    }

    protected override void EndRound()
    {
        // The result takes over the payment, so the early one is withdrawn.
        unfinished?.Cancel();
        unfinished = null;
        ShowResult(Loc.Get("time-left"), Total, PayCaught);
    }

    /// <summary>
    /// If a save in mid-round paid 50 coins and the round ends with 80, the result pays the other
    /// 30.
    /// </summary>
    private void PayCaught()
    {
        ResourceAllocation.Gems.Raise(gems - paid.Gems, Vector2.Zero);
        ResourceAllocation.Coins.Raise(coins - paid.Coins, Vector2.Zero);
        paid = (coins, gems);
    }

    private void Spawn()
    {
        var unlockSkirmers = SkirmerManager.GetSkirmers(isLocked: false);
        // Without an unlocked fighter the weight of points is 0, as PointsBubble would have nobody
        // to pick.
        state = Kinds[Tools.Random(unlockSkirmers.Count > 0 ? Weights : WeightsWithoutPoints)];
        Scatter(state switch
        {
            ResourceEnum.points => PointsBubble(unlockSkirmers),
            ResourceEnum.gems => Bubble(Icons.Gem, Palette.Gems, App.Random.Range(3, 5) + Coefficient * 0.5),
            _ => Bubble(Icons.Coin, Palette.Coins, App.Random.Range(20, 35) + Coefficient),
        }).Drop();
    }

    private ClickerElement PointsBubble(List<int> fighters)
    {
        value = (int)Math.Ceiling(Coefficient / 1.25 + App.Random.Range(3, 6));
        id = App.Random.Pick(fighters);
        // May change value, so it runs before the label is filled; the bubble then shows what Book
        // will add.
        SkirmerManager.CheckPoints(id, ref value);

        var bubble = new ClickerElement(Icons.PowerPoint, Palette.PowerPoints, GetReward);
        bubble.Initialization(value, SkirmerManager.GetSkirmer(id));
        return bubble;
    }

    private ClickerElement Bubble(Sprite icon, SKColor color, double amount)
    {
        // Rounds up: with a Coefficient of 3, a gem roll of 4 makes 4 + 1.5 = 5.5, and the bubble
        // holds 6.
        value = (int)Math.Ceiling(amount);
        var bubble = new ClickerElement(icon, color, GetReward);
        bubble.Initialization(value);
        return bubble;
    }

    private void GetReward(ClickerElement bubble)
    {
        // A bubble left on screen after the time is up pays nothing.
        if (!HasTime)
            return;

        App.Audio.Play("tap_normal_02");
        // Booking and the hit text need the current value and state, which Spawn overwrites, so
        // both come before it.
        Book();
        ShowTotal();
        Hits.Show(bubble, bubble.Color.Light(), bubble.Icon, $"+{value}");
        Spawn();
        bubble.Node.Destroy();
    }

    private void Book()
    {
        switch (state)
        {
            case ResourceEnum.points:
                points += value;
                SkirmerManager.AddPoints(id, value);
                // The first points of a round add the payment. Running it clears the field, so
                // points caught after an early save add a new one.
                unfinished ??= PendingRewards.Add(() =>
                {
                    PayCaught();
                    unfinished = null;
                    OnEnd.Raise(MiniGameType.Clicker);
                });
                break;
            case ResourceEnum.coins:
                coins += value;
                break;
            case ResourceEnum.gems:
                gems += value;
                break;
        }
    }
}

/*
 * Draws the contents of a box and returns them as a DropContainer for others to book and reveal.
 * Calculation rolls for star power, gadget and fighters first, because a mini box gives its
 * ordinary content only when none of those was won. It then adds currencies, gear parts and power
 * points, next the advances, and the fighters last, which is also the order of the reveal. The
 * rolls and amounts read the static DropValues, which OnStart sets back to neutral.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;

namespace VornaBox.Drop;

/// <summary>Decides what a box gives. It books nothing, but what it draws from the pools does not come back.</summary>
public sealed class DropCore : Component
{
    private const int MostFighters = 4;
    /// <summary>
    /// Lower bound of a drawn share; the remainder that Split adds last can be smaller when the
    /// total itself is.
    /// </summary>
    private const int SmallestShare = 3;

    // Once no fighter can take power points, the currencies make up for them.
    private const float SpareCoins = 2;
    private const float SpareScraps = 1.2f;
    private const float SpareGems = 1.5f;

    protected override void OnStart()
    {
        // These values are static and outlive the component, so a boost left from before would
        // otherwise carry over.
        DropValues.coefficient = 1;
        DropValues.extraChance = 0;
    }

    public static DropContainer Calculation(Box iBox)
    {
        var starWon = Roll(DropValues.StarPower);
        var gadgetWon = Roll(DropValues.Gadget);
        var fighters = GetSkirmers(iBox);
        // A box that is not mini always has content. The same flag switches on the item counter
        // and the closing summary.
        var hasContent = !iBox.isMini || (!gadgetWon && !starWon && fighters.Count == 0);
        var drop = new DropContainer([new Item(new BoxItem(iBox, 1))])
        {
            iBox = iBox,
            experience = iBox.experience,
            hasCounter = hasContent,
            hasFinal = hasContent,
            hasInterstitial = true,
        };

        if (hasContent)
            AddContent(drop, iBox);

        // A mini box that gives a fighter leaves no room for a gadget.
        var roomForAdvances = !iBox.isMini || fighters.Count == 0;
        if (gadgetWon && roomForAdvances)
            AddAdvance(drop, AdvanceType.Gadget);
        if (starWon && (roomForAdvances || !gadgetWon))
            AddAdvance(drop, AdvanceType.StarPower);

        drop.dropItems.AddRange(fighters);
        return drop;
    }

    /// <summary>Splits points into at most <paramref name="count"/> positive shares; too few points make fewer shares.</summary>
    public static List<int> Split(int points, int count)
    {
        var shares = new List<int>();
        // A draw is at most half of what is left, so something always remains for the last share
        // and the sum is kept. For 20 points and 3 shares, draws of 5 and 4 leave 11. With 7
        // points, half is 3, which is not above the minimum, so all 7 stay in one share.
        while (shares.Count < count - 1 && points / 2 > SmallestShare)
        {
            shares.Add(App.Random.Range(SmallestShare, points / 2));
            points -= shares[^1];
        }

        if (points > 0)
            shares.Add(points);
        return shares;
    }

    private static void AddContent(DropContainer drop, Box box)
    {
        var eligible = SkirmerManager.GetSkirmers(isLocked: false);
        var points = App.Random.Range(box.points.X, box.points.Y);
        var receivers = Math.Min(eligible.Count, box.skirmerCount);
        // True when no fighter is eligible or the box serves none; the currencies are then
        // multiplied and no points are given.
        var spare = receivers == 0;

        drop.dropItems.Add(GetResource(box.coins, ResourceType.Coins, spare ? SpareCoins : 1));
        if (GameManager.instance.Js.hasGears)
            AddGearParts(drop, box, spare);
        // Gems go to the bonus items, so they are revealed after everything else, fighters
        // included.
        if (Roll(box.gemsChance))
            drop.bonusItems.Add(GetResource(box.gems, ResourceType.Gems, spare ? SpareGems : 1));
        if (!spare)
            drop.dropItems.AddRange(GetPointsItems((int)(points * DropValues.coefficient), receivers, eligible));
    }

    private static void AddGearParts(DropContainer drop, Box box, bool spare)
    {
        var scraps = GearHandler.GearScraps;
        if (scraps.Available && Roll(box.gearScrapsChance))
        {
            var factor = spare ? SpareScraps : 1;
            // The limit is applied after the multipliers: a draw of 50 at 1.2 makes 60, but with
            // room for only 40 it gives 40.
            drop.dropItems.Add(GetResource(box.gearScraps, ResourceType.GearScraps, factor, scraps.AvailableValue()));
        }

        var type = GearHandler.GetRandomTokensType();
        // A type of -1 means that no token pile can be chosen, and it must be ruled out before it
        // is used as an index.
        if (type != -1 && Roll(box.gearTokensChance))
        {
            var tokens = Math.Min(Draw(box.gearTokens), GearHandler.GearTokens[type].AvailableValue());
            drop.dropItems.Add(new Item(new GearTokensItem((GearType)type, tokens)));
        }
    }

    private static void AddAdvance(DropContainer drop, AdvanceType type)
    {
        if (SkirmerManager.GetRandomLockAdvance(type) is { } advance)
            drop.dropItems.Add(new Item(advance));
    }

    private static Item GetResource(Vector2 range, ResourceType type, float factor, int limit = int.MaxValue) =>
        new(new ResourceItem(type, Math.Min((int)(Draw(range) * factor * DropValues.coefficient), limit)));

    private static List<Item> GetPointsItems(int points, int receivers, List<int> eligible)
    {
        eligible.Shuffle();
        // Zip stops at the shorter list, so when Split makes fewer shares than there are
        // receivers, the shuffle decides who goes without. Sorting by value reveals the largest
        // share last.
        var shares = eligible.Zip(Split(points, receivers), (id, share) => new PointsItem(id, share));
        return [.. shares.OrderBy(share => share.value).Select(share => new Item(share))];
    }

    private static List<Item> GetSkirmers(Box box)
    {
        var count = RollSkirmers(box);
        if (count == 0)
            return [];

        var picker = new ChancesItem();
        picker.LoadChances();
        Log.Info($"droppedCount: {count}");
        var picks = Enumerable.Range(0, count).Select(_ => picker.GetSkirmer());
        // The picker answers -1 when it has no fighter to give, so the list can be shorter than
        // the count rolled.
        return [.. picks.Where(id => id != -1).Select(id => new Item(SkirmerManager.GetSkirmer(id)))];
    }

    /// <summary>Rolls until one fails. Every roll after the first has only a few tenths of the base chance.</summary>
    private static int RollSkirmers(Box box)
    {
        var closed = DropHandler.GetAllSkirmers(isUnlocked: false);
        Log.Info($"closedCountSkirmers: {closed}");

        var count = 0;
        for (; count < Math.Min(closed, MostFighters); count++)
        {
            // The first roll uses the full base chance, the next ones 0.1, 0.2 and 0.3 of it. With
            // a base of 10 and no extras, the second roll has a chance of 1 percent. The base is
            // asked for the number still locked after the wins so far.
            var (share, extra) = count == 0 ? (1, box.extraSkirmer) : (count / 10f, box.extraManySkirmer);
            var chance = extra + (DropValues.ExtraSkirmer
                ? 100
                : DropValues.extraChance + share * DropHandler.GetChanceSkirmer(closed - count));
            Log.Info($"SkirmerChance: {chance}");
            // The extra chance is already part of the sum, so this calls Tools.Random directly;
            // Roll would add it twice.
            if (!Tools.Random(chance))
                break;

            // Written to the player's record as soon as a roll succeeds, before the drop is
            // booked.
            GameManager.instance.Js.unsuccessfulCount = 1;
        }

        return count;
    }

    private static bool Roll(float chance) => Tools.Random(chance + DropValues.extraChance);

    private static int Draw(Vector2 range) => App.Random.Range((int)range.X, (int)range.Y);
}

/*
 * Holds the settings of both gifts and rolls presents from them. Load reads and checks the table,
 * and Draw makes the presents with DrawOne, scaled by the factor of the gift being opened, and
 * then mixes them.
 */
namespace VornaBox.Modes.Gifts;

/// <summary>The two gifts and what their presents may hold. Ranges exclude their upper end; chances are percents.</summary>
public sealed class GiftTable : ITable<GiftTable>
{
    public const int MaxGifts = 5;

    public required GiftOffer red { get; init; }
    public required GiftOffer blue { get; init; }

    public required int minGems { get; init; }
    public required int maxGems { get; init; }
    public required int minCoins { get; init; }
    public required int maxCoins { get; init; }
    public required int minPoints { get; init; }
    public required int maxPoints { get; init; }

    public required float chanceGems { get; init; }

    /// <summary>Rolled only for a present that holds no gems.</summary>
    public required float chancePoints { get; init; }

    public required float chanceFortune { get; init; }
    public required int factorFortune { get; init; }

    public static GiftTable Load(ContentReader content)
    {
        var table = content.Read<GiftTable>("gifts");
        // The button and the gift scene choose colours, keys and counters by isRed, so each offer
        // must carry the flag that fits its place.
        content.Require(table is { red.isRed: true, blue.isRed: false }, "only the red gift is red");
        content.Require(table is { red.factor: > 0, blue.factor: > 0, factorFortune: > 0 }, "every factor must be above 0");
        content.Require(table is { minGems: > 0, minCoins: > 0, minPoints: > 0 }, "no present may be empty");
        return table;
    }

    /// <summary>Fills the presents and mixes them.</summary>
    public List<Gift> Draw(int factor)
    {
        var gifts = Enumerable.Range(0, MaxGifts).Select(_ => DrawOne(factor)).ToList();
        // Each turn moves the first present to a random index. The count is read after the
        // removal, so the index fits the shortened list.
        for (var turn = 0; turn < MaxGifts; turn++)
        {
            var first = gifts[0];
            gifts.RemoveAt(0);
            gifts.Insert(App.Random.Range(0, gifts.Count), first);
        }

        return gifts;
    }

    private Gift DrawOne(int factor)
    {
        // Chances are rolled in turn: with 20 for gems and 50 for points, the shares would be 20,
        // 40 and 40 percent for gems, points and coins.
        var (type, min, max) = Tools.Random(chanceGems) ? (Gift.GiftEnum.gems, minGems, maxGems)
            : Tools.Random(chancePoints) ? (Gift.GiftEnum.starpoints, minPoints, maxPoints)
            : (Gift.GiftEnum.coins, minCoins, maxCoins);
        // A roll of 15 with a factor of 2 gives 30, and a fortune factor of 3 would raise that to
        // 90.
        var count = App.Random.Range(min, max) * factor;
        return new Gift(type, Tools.Random(chanceFortune) ? count * factorFortune : count);
    }
}

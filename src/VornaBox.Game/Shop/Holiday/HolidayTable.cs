/*
 * Reads the holiday from the content and checks its skins as it loads, so the stall and its popup
 * can take index 0 and count round the list without a test for empty.
 */
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Holiday;

/// <summary>The holiday: its window of local time, its look and its skins in browsing order.</summary>
public sealed class HolidayTable : ITable<HolidayTable>
{
    [Term]
    public required string labelKey { get; init; }

    public required Sprite background { get; init; }

    public required DateTime startDate { get; init; }

    public required int days { get; init; }

    public required List<Skin> holidaySkins { get; init; }

    /// <summary>
    /// Exclusive: a start on 1 May with 3 days ends on 4 May, an instant at which the stall counts
    /// as closed.
    /// </summary>
    public DateTime endDate => startDate.AddDays(days);

    public static HolidayTable Load(ContentReader content)
    {
        var table = content.Read<HolidayTable>("shop-holiday");
        content.Require(table.holidaySkins.Count is > 0 and <= 8, "the stall has room for 1 to 8 skins");
        content.RequireUnique(table.holidaySkins.Select(skin => skin.key));
        return table;
    }
}

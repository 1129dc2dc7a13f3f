/*
 * Walks the game through the configured bonuses, one for each request, and counts claims in the
 * database. The bonuses themselves come from the settings; only the counts are written.
 */
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Bonuses;

/// <summary>The list of bonuses, one record a request, and the count of their claims.</summary>
internal static class BonusEndpoints
{
    public static void MapBonuses(this IEndpointRouteBuilder routes, IReadOnlyList<Bonus> bonuses, Database database)
    {
        routes.MapForm("InternetBonuses/GetBonuses.php", form => NextBonus(form, bonuses));
        routes.MapForm("InternetBonuses/PickUpBonus.php", form => CountClaim(form, bonuses, database));
    }

    /// <summary>
    /// The form's id is a cursor, and the list need not be sorted: with ids 9, 2 and 5, cursor 2
    /// gives 5, and cursor 9 ends the walk with Reply.No.
    /// </summary>
    private static string NextBonus(Form form, IReadOnlyList<Bonus> bonuses) =>
        form.Number("id") is { } cursor && bonuses.Where(bonus => bonus.Id > cursor).MinBy(bonus => bonus.Id) is { } next
            ? next.ToRecord()
            : Reply.No;

    private static async Task<string> CountClaim(Form form, IReadOnlyList<Bonus> bonuses, Database database)
    {
        if (form.Number("id") is not { } id || !bonuses.Any(bonus => bonus.Id == id))
            return Reply.No;

        // One statement inserts or increments, so simultaneous claims are all counted.
        await database.WriteAsync(
            "INSERT INTO bonus_claims (bonus_id, claims) VALUES (@id, 1) ON CONFLICT DO UPDATE SET claims = claims + 1",
            ("id", id));
        return Reply.Yes;
    }
}

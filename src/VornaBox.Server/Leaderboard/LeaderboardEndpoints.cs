/*
 * Serves two leaderboards through parallel sets of routes that share the same handlers and differ
 * in the TopList passed to them. An upload authenticates the account before storing its total; the
 * reads take no password. The list is fetched one place at a time, each request carrying the total
 * and arrival of the place before.
 */
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Accounts;
using VornaBox.Server.Storage;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Leaderboard;

/// <summary>The protocol version, trophy uploads and the top list, once for each trophy system.</summary>
internal static class LeaderboardEndpoints
{
    private const string Version = "Version:3";

    public static void MapLeaderboard(this IEndpointRouteBuilder routes, AccountStore accounts, Database database)
    {
        var oldList = new TopList(database, TrophySystem.Old);
        routes.MapText("TrophyFolder/LeaderboardsVersion.txt", () => Version);
        routes.MapForm("TrophyFolder/UpdateCountCups.php", form => Upload(form, accounts, oldList));
        // With places (total 50, arrival 3), (50, 7) and (40, 1), c=50 and a=3 gives the second,
        // c=50 and a=7 the third, and c=40 and a=1 gets Reply.No.
        routes.MapForm("TrophyFolder/GetUsersLeader.php", form => NextPlace(form, oldList));
        routes.MapForm("TrophyFolder/GetMyTrophy.php", form => OwnTotal(form, oldList));

        var newList = new TopList(database, TrophySystem.New);
        routes.MapText("TrophyFolder/MobilePlatform/LeaderboardsVersionAndroid.txt", () => Version);
        routes.MapForm("TrophyFolder/UpdateCountCupsAndroid.php", form => Upload(form, accounts, newList));
        routes.MapForm("TrophyFolder/GetUsersLeaderAndroid.php", form => NextPlace(form, newList));
        routes.MapForm("TrophyFolder/GetMyTrophyAndroid.php", form => OwnTotal(form, newList));
    }

    private static async Task<string> Upload(Form form, AccountStore accounts, TopList list)
    {
        // The total is parsed first, so a form without a usable one costs no database read.
        if (form.Number("ncups", int.MaxValue) is not { } total || accounts.Authenticate(form) is not { } id)
            return Reply.No;

        await list.SetTotalAsync(id, total);
        return Reply.Yes;
    }

    // The arrival goes last, where a game that walks by totals alone does not look.
    private static string NextPlace(Form form, TopList list) =>
        form.Number("c") is { } cursor && list.Next(cursor, form.Number("a")) is { } place
            ? Reply.Record(place.Total, place.Id, place.Avatar, place.Nickname, place.Color, place.Arrival)
            : Reply.No;

    /// <summary>
    /// An account with no upload yet is answered 0, which differs from Reply.No for an id that no
    /// account has.
    /// </summary>
    private static string OwnTotal(Form form, TopList list) =>
        form.Number("id") is { } id && list.TotalOf(id) is { } total ? $"{total}" : Reply.No;
}

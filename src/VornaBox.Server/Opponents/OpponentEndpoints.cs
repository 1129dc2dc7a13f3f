/*
 * Answers each request with a fresh pick of up to 150 opponents, each nickname and colour forming
 * a record inside one outer record.
 */
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Opponents;

/// <summary>The list of opponent nicknames.</summary>
internal static class OpponentEndpoints
{
    public static void MapOpponents(this IEndpointRouteBuilder routes, OpponentPicker picker) =>
        routes.MapForm("TrophyFolder/GetRandomUsers.php", _ =>
            Reply.Record(picker.Pick().Select(opponent => Reply.Record(opponent.Nickname, opponent.Color))));
}

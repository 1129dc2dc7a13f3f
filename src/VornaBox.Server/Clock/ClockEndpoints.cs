using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using VornaBox.Server.Wire;

namespace VornaBox.Server.Clock;

/// <summary>The connection check, the time and the current trophy season, all in UTC.</summary>
internal static class ClockEndpoints
{
    // Fixed, so that a save can move between servers without gaining or losing a season.
    private static readonly DateTimeOffset FirstSeasonStart = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void MapClock(this IEndpointRouteBuilder routes, TimeProvider time, int seasonDays)
    {
        routes.MapGet("generate_204", Results.NoContent().ExecuteAsync);
        routes.MapText("GetTimeServer.php", () => Format(time.GetUtcNow()));
        routes.MapText("TrophyFolder/MobilePlatform/TrophyResetAndroid.txt", () => Season(time.GetUtcNow(), seasonDays));
    }

    private static string Season(DateTimeOffset now, int seasonDays)
    {
        var number = (int)Math.Floor((now - FirstSeasonStart).TotalDays / seasonDays) + 1;
        return $"{number}/{Format(FirstSeasonStart.AddDays(number * seasonDays))}";
    }

    private static string Format(DateTimeOffset moment) => moment.ToString("dd.MM.yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}

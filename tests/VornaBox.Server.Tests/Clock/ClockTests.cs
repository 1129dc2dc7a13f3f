/*
 * Sets the server's clock by hand and checks the connection check, the time and the season it
 * reports.
 */
using System.Net;

namespace VornaBox.Server.Tests.Clock;

public sealed class ClockTests : ServerTest
{
    [Fact]
    public async Task The_connection_check_is_empty_and_the_time_is_UTC()
    {
        // In this zone it is already 02:06:07 on the next day, so a local time would show.
        Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        Time.SetUtcNow(DateTimeOffset.Parse("2025-03-04T17:06:07Z"));

        Assert.Equal(HttpStatusCode.NoContent, (await Client.Http.GetAsync("generate_204")).StatusCode);
        Assert.Equal("04.03.2025 17:06:07", await Client.Get("GetTimeServer.php"));
    }

    /// <summary>
    /// The reply is the season's number and its end. With seven days, 366 days after the start are
    /// 52 full seasons, so the 53rd runs until day 371.
    /// </summary>
    [Theory]
    [InlineData(null, "2024-01-14T23:59:59Z", "1/15.01.2024 00:00:00")]
    [InlineData(null, "2024-01-15T00:00:00Z", "2/29.01.2024 00:00:00")]
    [InlineData(null, "2023-12-31T12:00:00Z", "0/01.01.2024 00:00:00")]
    [InlineData("""{ "seasonDays": 7, "bonuses": [], "codes": [] }""", "2025-01-01T00:00:00Z", "53/06.01.2025 00:00:00")]
    public async Task Seasons_are_counted_from_a_fixed_date(string? settings, string now, string season)
    {
        await Restart(settings);
        Time.SetUtcNow(DateTimeOffset.Parse(now));

        Assert.Equal(season, await Client.Get("TrophyFolder/MobilePlatform/TrophyResetAndroid.txt"));
    }
}

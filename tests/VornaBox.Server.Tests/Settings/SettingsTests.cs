namespace VornaBox.Server.Tests.Settings;

public sealed class SettingsTests : ServerTest
{
    [Theory]
    [InlineData("\"seasonDays\": 14,", "\"seasonDays\": 14", "line 3")]
    [InlineData("\"seasonDays\": 14,", "", "seasonDays")]
    [InlineData("\"seasonDays\": 14", "\"seasonDays\": 0", "seasonDays must be")]
    [InlineData("\"repeatable\"", "\"repeat\"", "'repeat'")]
    [InlineData("\"id\": 2", "\"id\": 1", "same id")]
    [InlineData("\"gems\"", "\"pearls\"", "currency")]
    [InlineData("\"count\": 80,", "\"count\": -80,", "bonus 1: count")]
    [InlineData("https://skia.org/", "file:///etc/hosts", "bonus 3: link")]
    [InlineData("bonus-sdl", "bonus;sdl", "bonus 2: texts")]
    [InlineData("\"codes\": [", "\"codes\": [null,", "null")]
    [InlineData("\"bonuses\": [", "\"bonuses\": [null,", "a list holds null")]
    [InlineData("\"codes\": [", "\"proxies\": [\"10.0.0.2\", \"proxy.example\"], \"codes\": [", "proxy proxy.example is not an IP address")]
    [InlineData("\"codes\": [", "\"codes\": [{ \"code\": \"welcome\", \"product\": \"Gold\" },", "WELCOME is listed twice")]
    [InlineData(null, "null", "holds no settings")]
    public async Task A_mistake_stops_the_start_is_named_and_left_to_be_fixed(string? original, string mistake, string reason)
    {
        var settings = original is null ? mistake : (await File.ReadAllTextAsync(SettingsPath)).Replace(original, mistake);

        var error = await Assert.ThrowsAsync<ServerStartException>(() => Restart(settings));

        Assert.StartsWith(SettingsPath, error.Message);
        Assert.Contains(reason, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Equal(settings, await File.ReadAllTextAsync(SettingsPath));
    }
}

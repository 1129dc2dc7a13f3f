namespace VornaBox.Server.Tests.Settings;

public sealed class SettingsRuleTests : ServerTest
{
    private const string Bonus = """
        { "id": 1, "uniqueId": "a", "permanent": true, "icon": 6, "currency": "gems", "count": 0, "langKey": "t",
          "link": "https://a.example/" }
        """;

    // Each rule with a value just past its bound, and the same field at the bound, which starts.
    [Theory]
    [InlineData("\"seasonDays\": 14", "\"seasonDays\": 3651", "\"seasonDays\": 3650", "seasonDays must be from 1 to 3650")]
    [InlineData("\"seasonDays\": 14", "\"seasonDays\": 0", "\"seasonDays\": 1", "seasonDays must be from 1 to 3650")]
    [InlineData("\"id\": 1", "\"id\": 0", "\"id\": 1", "id must be 1 or more")]
    [InlineData("\"uniqueId\": \"a\"", "\"uniqueId\": \"\"", "\"uniqueId\": \"-\"", "uniqueId must not be empty")]
    [InlineData("\"icon\": 6", "\"icon\": 7", "\"icon\": 0", "icon must be from 0 to 6")]
    [InlineData("\"icon\": 6", "\"icon\": -1", "\"icon\": 0", "icon must be from 0 to 6")]
    [InlineData("\"count\": 0", "\"count\": -1", "\"count\": 0", "count must not be negative")]
    [InlineData("\"currency\": \"gems\"", "\"currency\": 3", "\"currency\": \"starPoints\"", "currency must be gems, coins or starPoints")]
    [InlineData("\"product\": \"Gold\"", "\"product\": \"\"", "\"product\": \"G\"", "a code and its product must not be empty")]
    [InlineData("\"code\": \"x\"", "\"code\": \" \"", "\"code\": \"x\"", "a code and its product must not be empty")]
    public async Task Each_rule_refuses_the_value_past_its_bound_and_takes_the_one_at_it(
        string original, string past, string atBound, string reason)
    {
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Restart(Settings().Replace(original, past)));
        Assert.EndsWith(reason, error.Message);

        await Restart(Settings().Replace(original, atBound));
    }

    [Theory]
    [InlineData("\"id\": 2, \"uniqueId\": \"a\"")]
    [InlineData("\"id\": 1, \"uniqueId\": \"b\"")]
    public async Task Two_bonuses_may_share_neither_their_id_nor_their_unique_id(string second)
    {
        var settings = Settings().Replace("\"bonuses\": [", $"\"bonuses\": [{Bonus.Replace("\"id\": 1, \"uniqueId\": \"a\"", second)},");

        var error = await Assert.ThrowsAsync<ServerStartException>(() => Restart(settings));
        Assert.EndsWith("another bonus has the same id or uniqueId", error.Message);
    }

    private static string Settings() => $$"""
        { "seasonDays": 14, "bonuses": [{{Bonus}}], "codes": [{ "code": "x", "product": "Gold" }] }
        """;
}

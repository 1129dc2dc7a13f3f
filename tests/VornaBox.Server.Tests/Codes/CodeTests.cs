namespace VornaBox.Server.Tests.Codes;

public sealed class CodeTests : ServerTest
{
    private const string Welcome = """{"product":"default_bonus"}""";
    private const string Used = """{"error":"Code already used"}""";

    [Fact]
    public async Task A_code_works_once_on_each_device_however_it_is_asked_for()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Redeem("WELCOME", "laptop")));
        Assert.Equal(Welcome, Assert.Single(replies, reply => reply != Used));

        await Restart();
        Assert.Equal(Used, await Redeem("welcome", "laptop"));
        Assert.Equal(Welcome, await Redeem("+Welcome+", "desktop"));
    }

    [Fact]
    public async Task A_repeatable_code_keeps_working_and_others_are_errors()
    {
        await Restart("""
            { "seasonDays": 14, "bonuses": [], "codes": [{ "code": "again", "product": "Gold", "repeatable": true }] }
            """);

        Assert.Equal("""{"product":"Gold"}""", await Redeem("AGAIN", "laptop"));
        Assert.Equal("""{"product":"Gold"}""", await Redeem("AGAIN", "laptop"));
        Assert.Equal("""{"error":"Unknown code"}""", await Redeem("WELCOME", "laptop"));
        Assert.Equal("""{"error":"Invalid request"}""", await Redeem("AGAIN", ""));
    }

    private Task<string> Redeem(string code, string device) =>
        Client.Post("redeem.php", $"app_id=vornabox&code={code}&device_id={device}");
}

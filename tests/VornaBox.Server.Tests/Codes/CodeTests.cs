/*
 * Redeems codes and checks that a code pays once per device, also when requests race or the server
 * restarts in between. A request may name a slot; the slot that used up a code gets its payment
 * repeated, so a lost reply can be asked for again. Repeatable codes are free of this limit.
 */
namespace VornaBox.Server.Tests.Codes;

public sealed class CodeTests : ServerTest
{
    private const string Welcome = """{"product":"default_bonus"}""";
    private const string Used = """{"error":"Code already used"}""";
    private const string Paid = """{"product":"default_bonus","code":"WELCOME"}""";

    [Fact]
    public async Task A_code_works_once_on_each_device_however_it_is_asked_for()
    {
        // Of 32 requests at once exactly one may be paid; Assert.Single fails on none as on two.
        var replies = await Task.WhenAll(Enumerable.Range(0, 32).Select(_ => Redeem("WELCOME", "laptop")));
        Assert.Equal(Welcome, Assert.Single(replies, reply => reply != Used));

        await Restart();
        Assert.Equal(Used, await Redeem("welcome", "laptop"));
        // A plus sign decodes to a space, so this also shows that spaces around a code and its
        // case do not count.
        Assert.Equal(Welcome, await Redeem("+Welcome+", "desktop"));
    }

    /// <summary>
    /// The code is used up per device, whether or not a slot was named. Only a repeat from the very
    /// slot that was paid succeeds.
    /// </summary>
    [Fact]
    public async Task The_slot_that_used_up_a_code_is_answered_again_and_no_other_is()
    {
        (string Device, string? Slot, string Reply)[] steps =
        [
            ("laptop", "first", Paid),
            ("laptop", "first", Paid),
            ("laptop", "second", Used),
            ("laptop", null, Used),
            ("desktop", null, Welcome),
            ("desktop", "first", Used),
        ];
        foreach (var (device, slot, reply) in steps)
            Assert.Equal((device, slot, reply), (device, slot, await Redeem("welcome", device, slot)));

        var rivals = await Task.WhenAll(Enumerable.Range(0, 16).Select(i => Redeem("WELCOME", "tablet", $"slot{i}")));
        // The place of the only paid reply is the number of the slot that won.
        var winner = $"slot{Array.IndexOf(rivals, Assert.Single(rivals, reply => reply != Used))}";
        await Restart();
        Assert.Equal(Paid, await Redeem(" Welcome ", "tablet", winner));
    }

    [Fact]
    public async Task A_repeatable_code_keeps_working_and_others_are_errors()
    {
        await Restart("""
            { "seasonDays": 14, "bonuses": [], "codes": [{ "code": "again", "product": "Gold", "repeatable": true }] }
            """);

        Assert.Equal("""{"product":"Gold"}""", await Redeem("AGAIN", "laptop"));
        Assert.Equal("""{"product":"Gold"}""", await Redeem("AGAIN", "laptop", "first"));
        Assert.Equal("""{"product":"Gold"}""", await Redeem("AGAIN", "laptop", "first"));
        // These settings replace the usual codes, so WELCOME is unknown here.
        Assert.Equal("""{"error":"Unknown code"}""", await Redeem("WELCOME", "laptop"));
        Assert.Equal("""{"error":"Invalid request"}""", await Redeem("AGAIN", ""));
        // An empty slot is an error, whereas leaving the slot out is allowed.
        Assert.Equal("""{"error":"Invalid request"}""", await Redeem("AGAIN", "laptop", ""));
    }

    [Fact]
    public async Task Replies_are_json_and_kept_by_no_cache()
    {
        // Posted without the helper, because the headers are needed and not just the text.
        using var reply = await Client.Http.PostAsync(
            "redeem.php", new StringContent("app_id=vornabox&code=WELCOME&device_id=laptop", null, "application/x-www-form-urlencoded"));

        Assert.Equal(("application/json", "no-store"), (reply.Content.Headers.ContentType?.MediaType, $"{reply.Headers.CacheControl}"));
        Assert.Empty(reply.Headers.Server);
    }

    /// <summary>
    /// A null slot leaves the field out of the form, while an empty one is sent as empty.
    /// </summary>
    private Task<string> Redeem(string code, string device, string? slot = null) =>
        Client.Post("redeem.php", $"app_id=vornabox&code={code}&device_id={device}" + (slot is null ? "" : $"&slot_id={slot}"));
}

/*
 * Checks which requests redeem.php refuses as invalid before a code is used up: overlong device or
 * slot names and a missing game id.
 */
namespace VornaBox.Server.Tests.Codes;

public sealed class CodeLimitTests : ServerTest
{
    private const string Invalid = """{"error":"Invalid request"}""";

    private const string Paid = """{"product":"default_bonus","code":"WELCOME"}""";

    // The device and the slot are stored with the code, so each has a length that it may not pass.
    [Theory]
    [InlineData(128, 1, Paid)]
    [InlineData(129, 1, Invalid)]
    [InlineData(1, 128, Paid)]
    [InlineData(1, 129, Invalid)]
    public async Task A_device_or_a_slot_longer_than_128_characters_is_refused(int device, int slot, string reply)
    {
        var form = $"app_id=vornabox&code=welcome&device_id={new string('d', device)}&slot_id={new string('s', slot)}";

        Assert.Equal(reply, await Client.Post("redeem.php", form));
    }

    /// <summary>
    /// The id may neither be empty nor left out.
    /// </summary>
    [Theory]
    [InlineData("app_id=&")]
    [InlineData("")]
    public async Task A_request_without_the_games_id_is_refused_and_uses_nothing_up(string appId)
    {
        Assert.Equal(Invalid, await Client.Post("redeem.php", $"{appId}code=welcome&device_id=laptop&slot_id=first"));

        // The second slot matters: the first would be paid again even if the refused request had
        // used up the code.
        Assert.Equal(Paid, await Client.Post("redeem.php", "app_id=vornabox&code=welcome&device_id=laptop&slot_id=second"));
    }
}

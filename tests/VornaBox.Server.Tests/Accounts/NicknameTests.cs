/*
 * Checks which nicknames the server takes, judged by what a reader sees rather than by code units.
 * The names that show nothing come from NicknameCases.
 */
using VornaBox.Testing;

namespace VornaBox.Server.Tests.Accounts;

public sealed class NicknameTests : ServerTest
{
    [Theory]
    [MemberData(nameof(NicknameCases.Names), MemberType = typeof(NicknameCases))]
    public async Task A_name_that_shows_nothing_is_refused(string name, bool showsNothing)
    {
        var player = await Client.CreatePlayer("Ann");
        var form = $"{player.Credentials}&nickname={Uri.EscapeDataString(name)}";

        Assert.Equal(showsNothing ? "N" : "Y", await Client.Call("ChangeUserNickname", form));
        // Both scripts that set a nickname must agree, so the same name goes to each.
        Assert.Equal(showsNothing ? "N" : "Y", await Client.Call("UpdateUserInfo", $"{form}&color=1&avatar=1"));
    }

    /// <summary>
    /// A thumb with a skin tone takes four UTF-16 units, so 32 of them are 128 units and still
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("👍🏽", 32, "Y")]
    [InlineData("👨‍👩‍👧", 32, "Y")]
    [InlineData("e\u0301", 32, "Y")]
    [InlineData("👍🏽", 33, "N")]
    [InlineData("e\u0301", 33, "N")]
    public async Task A_name_is_counted_in_whole_characters(string character, int count, string reply)
    {
        var player = await Client.CreatePlayer("Ann");
        var name = string.Concat(Enumerable.Repeat(character, count));

        Assert.Equal(reply, await Client.Call("ChangeUserNickname", $"{player.Credentials}&nickname={Uri.EscapeDataString(name)}"));
    }
}

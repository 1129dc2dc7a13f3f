/*
 * Runs the account scripts against a real server: logging in, and changing the nickname, colour,
 * avatar and cups. Replies show whether a request was taken, with "N" for a refusal, and the top
 * list shows what was really stored. A row of that list reads cups;avatar;nickname;colour.
 */
using System.Text;

namespace VornaBox.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task Only_an_accounts_own_password_logs_in_and_it_is_not_stored()
    {
        var ann = await Client.CreatePlayer();
        var bob = await Client.CreatePlayer();

        Assert.Equal(bob.Id, await Client.Call("UserLogin", bob.Credentials));
        Assert.Equal("N", await Client.Call("UserLogin", $"id={bob.Id}&pass={ann.Password}"));
        Assert.Equal("N", await Client.Call("UserLogin", "id=999&pass="));

        // The server is stopped before its database file is read. Latin-1 turns any byte into one
        // character, so the binary file can be searched as text.
        await Stop();
        var stored = await File.ReadAllTextAsync(Path.Combine(Folder, GameServer.DatabaseFile), Encoding.Latin1);
        Assert.DoesNotContain(ann.Password, stored);
    }

    /// <summary>
    /// The rows reach the limits that are still accepted: 32 characters, colours 0 and 23, avatar
    /// 99 and the largest 32-bit integer. The first nickname decodes to "Ёж &amp; 'co'".
    /// </summary>
    [Theory]
    [InlineData("ChangeUserNickname", "nickname=%D0%81%D0%B6+%26+'co'", "10;2;Ёж & 'co';1")]
    [InlineData("ChangeUserNickname", "nickname=12345678901234567890123456789012", "10;2;12345678901234567890123456789012;1")]
    [InlineData("ChangeUserColorNickname", "nickcolor=23", "10;2;Ann;23")]
    [InlineData("ChangeUserAvatar", "avatar=99", "10;99;Ann;1")]
    [InlineData("UpdateUserInfo", "nickname=Anna&color=0&avatar=7", "10;7;Anna;0")]
    [InlineData("UpdateCountCups", "ncups=2147483647", "2147483647;2;Ann;1")]
    public async Task An_upload_changes_its_own_fields_and_needs_the_password(string script, string form, string row)
    {
        var ann = await ListedPlayer();
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(bob, "UpdateCountCups", "ncups=5");

        // A valid password of another account is refused like a missing one. The list is read
        // before the proper upload, so a change made despite the "N" would show.
        Assert.Equal("N", await Client.Call(script, $"id={ann.Id}&pass={bob.Password}&{form}"));
        Assert.Equal("N", await Client.Call(script, $"id={ann.Id}&{form}"));
        Assert.Equal(["10;2;Ann;1", "5;0;Bob;0"], await Client.TopList());

        await Client.Upload(ann, script, form);
        Assert.Equal([row, "5;0;Bob;0"], await Client.TopList());
    }

    /// <summary>
    /// Among these are missing, empty and repeated fields and values one past a limit. A nickname
    /// may hold no semicolon, which separates the fields of a row, and no line break; "+" decodes
    /// to a lone space.
    /// </summary>
    [Theory]
    [InlineData("ChangeUserNickname", "", "nickname=", "nickname=a%3Bb", "nickname=a%0Ab", "nickname=123456789012345678901234567890123")]
    [InlineData("ChangeUserColorNickname", "color=3", "nickcolor=24", "nickcolor=-1")]
    [InlineData("ChangeUserAvatar", "avatar=", "avatar=100", "avatar=1&avatar=2")]
    [InlineData("UpdateUserInfo", "nickname=X&color=3", "nickname=+&color=3&avatar=3", "nickname=X&color=24&avatar=3", "nickname=%3B&color=3&avatar=3")]
    [InlineData("UpdateCountCups", "ncups=-1", "ncups=1.5", "ncups=2147483648", "ncups=99999999999999999999")]
    public async Task A_bad_value_is_refused_and_changes_nothing(string script, params string[] forms)
    {
        var ann = await ListedPlayer();

        foreach (var form in forms)
            Assert.Equal("N", await Client.Call(script, $"{ann.Credentials}&{form}"));

        // A form with one bad field must not store its good ones either:
        // "nickname=X&color=24&avatar=3" leaves the name Ann.
        Assert.Equal(["10;2;Ann;1"], await Client.TopList());
    }

    /// <summary>
    /// Leaves the row "10;2;Ann;1" in the top list, which the tests take as their starting point.
    /// </summary>
    private async Task<ServerClient.Player> ListedPlayer()
    {
        var player = await Client.CreatePlayer("Ann", color: 1, avatar: 2);
        await Client.Upload(player, "UpdateCountCups", "ncups=10");
        return player;
    }
}

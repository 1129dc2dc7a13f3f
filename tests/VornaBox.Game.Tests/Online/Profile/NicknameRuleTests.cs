using VornaBox.Online.Profile.Names;
using VornaBox.Platform.UI;
using VornaBox.Testing;

namespace VornaBox.Tests.Online.Profile;

public sealed class NicknameRuleTests
{
    [Theory]
    [MemberData(nameof(NicknameCases.Names), MemberType = typeof(NicknameCases))]
    public void A_name_that_shows_nothing_is_refused(string name, bool showsNothing)
    {
        Assert.Equal(showsNothing, NicknameRule.ShowsNothing(name));
        // A visible name ends here; only the refused ones are also typed into the rename popup.
        if (!showsNothing)
            return;

        using var game = new GameHarness();
        game.Go("profile", "rename");
        game.Type("name", name);
        game.Tap("confirm");
        // Refused means that the old name is still in the record and the popup is still open.
        Assert.Equal(("Tester", true), (game.Record.PlayerName, game.Shows("change-name")));
    }

    /// <summary>The typeface has Latin and Cyrillic letters, and no Chinese ones.</summary>
    [Theory]
    [InlineData("\u200B\u200B", NicknameRule.Nameless)]
    [InlineData("中文", NicknameRule.Nameless)]
    [InlineData("Боб 中", "Боб 中")]
    public void A_name_from_outside_that_would_show_nothing_is_shown_as_nameless(string name, string shown)
    {
        using var server = new StubServer
        {
            Replies =
            {
                ["LeaderboardsVersion.txt"] = "Version: 3",
                ["UserCreate.php"] = "7;LOGIN;secret",
                ["GetMyTrophy.php"] = "12",
                ["GetUsersLeader.php?c=10000000000"] = $"900;1;4;{name};2",
                ["GetUsersLeader.php?c=900"] = "N",
            },
        };
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Go("more", "leaderboard");
        // One drawable letter is enough: "Боб 中" comes through whole, including the sign that the
        // typeface lacks.
        Assert.Equal(shown, ((Label)game.Find("leader-0/nickname")).Text);
    }

    /// <summary>
    /// The limit is 32 characters as a reader sees them, however many code units each takes: 33
    /// thumbs with a skin tone become 32. A letter under a long pile of marks is dropped
    /// altogether, so two of them leave nothing.
    /// </summary>
    [Theory]
    [InlineData("👍🏽", 33, 32)]
    [InlineData("👨‍👩‍👧", 40, 32)]
    [InlineData("e\u0301", 33, 32)]
    [InlineData("a", 32, 32)]
    [InlineData("👩🏻‍❤️‍💋‍👨🏼", 33, 32)]
    [InlineData("a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301", 2, 0)]
    public void A_long_name_is_cut_to_whole_characters(string character, int count, int kept) => Assert.Equal(
        string.Concat(Enumerable.Repeat(character, kept)), NicknameRule.Cut(string.Concat(Enumerable.Repeat(character, count))));

    [Fact]
    public void A_long_name_on_the_top_list_keeps_its_last_emoji_whole()
    {
        // The 31 thumbs and the "a" fill the 32 places, so the family emoji is the 33rd character
        // and has to go whole, with the "b" behind it.
        var name = string.Concat(Enumerable.Repeat("👍🏽", 31)) + "a👨‍👩‍👧b";
        using var server = new StubServer
        {
            Replies =
            {
                ["LeaderboardsVersion.txt"] = "Version: 3",
                ["UserCreate.php"] = "7;LOGIN;secret",
                ["UserLogin.php"] = "7",
                ["GetMyTrophy.php"] = "12",
                ["GetUsersLeader.php?c=10000000000"] = $"900;1;4;{name};2",
                ["GetUsersLeader.php?c=900"] = "N",
            },
        };
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Go("more", "leaderboard");

        var shown = ((Label)game.Find("leader-0/nickname")).Text;
        Assert.Equal(string.Concat(Enumerable.Repeat("👍🏽", 31)) + "a", shown);
    }
}

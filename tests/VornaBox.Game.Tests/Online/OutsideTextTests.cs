/*
 * Sends over-long, mark-laden and undrawable texts into the game through a stub server and
 * compares what the game shows or stores with what should be left. The theory runs once for each
 * row of Cases and picks a helper by Kind. The helper scripts the replies, starts a game on the
 * server's address, walks to the place where the text ends up and returns it. The theory owns the
 * server and each helper its game, so the server outlives the game.
 */
using System.Text.Json;
using VornaBox.Online.Bonuses;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;

namespace VornaBox.Tests.Online;

/// <summary>Each kind of text that a server sends, as a hostile one would send it, and what the game makes of it.</summary>
public sealed class OutsideTextTests
{
    /// <summary>
    /// Prefix of the stored key for a claimed bonus; BonusId finds the key by it and cuts it off
    /// again.
    /// </summary>
    private const string Claim = "BONUS:";

    private static readonly string Huge = new('x', 900_000);

    // A letter under 300,000 marks between two names.
    private static readonly string Piled = "Ann" + "e" + new string('\u0301', 300_000) + "Bo";

    // A letter that the game's typeface does not have, 32 times.
    private static readonly string Undrawable = Repeat("\U00012000", 32);

    /// <summary>
    /// The way by which a text enters the game. BonusId is handled by the default arm of the
    /// switch, so a new kind without an arm of its own would run as a bonus id.
    /// </summary>
    public enum Kind
    {
        TopListName,
        OpponentName,
        CodeError,
        BonusId,
    }

    /// <summary>A kind, what the server sends, and what the game shows or keeps of it.</summary>
    public static TheoryData<Kind, string, string> Cases => new()
    {
        { Kind.TopListName, Huge, new('x', 32) },
        { Kind.TopListName, Piled, "AnnBo" },
        { Kind.TopListName, Undrawable, "Unknown" },
        { Kind.OpponentName, Huge, new('x', 32) },
        { Kind.OpponentName, Piled, "AnnBo" },
        { Kind.OpponentName, Undrawable, "Unknown" },
        { Kind.CodeError, Huge, "Error: " + new string('x', 120) },
        { Kind.CodeError, Piled, "Error: AnnBo" },
        { Kind.CodeError, Repeat("e\u0301\u0301", 100), "Error: " + Repeat("e\u0301\u0301", 40) },
        { Kind.BonusId, Huge, new('x', 128) },
        { Kind.BonusId, Piled, "AnnBo" },
    };

    /// <summary>
    /// The limits count whole characters as well as size: 100 times an e with two marks is 300
    /// chars, and 40 of them, 120 chars, are kept. A letter under a huge pile goes together with
    /// its marks, so Piled leaves "AnnBo".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_text_from_outside_is_cut_to_size_without_piles_of_marks(Kind kind, string sent, string kept)
    {
        using var server = new StubServer();
        var shown = kind switch
        {
            Kind.TopListName => TopListName(server, sent),
            Kind.OpponentName => OpponentName(server, sent),
            Kind.CodeError => CodeError(server, sent),
            _ => BonusId(server, sent),
        };
        Assert.Equal(kept, shown);
    }

    private static string Repeat(string text, int times) => string.Concat(Enumerable.Repeat(text, times));

    private static string TopListName(StubServer server, string name)
    {
        server.Replies["LeaderboardsVersion.txt"] = "Version: 3";
        server.Replies["UserCreate.php"] = "7;LOGIN;secret";
        server.Replies["GetMyTrophy.php"] = "12";
        // The name is the fourth field between semicolons, so a case must not contain one. The
        // follow-up request, with this row's leading 900, gets no further row.
        server.Replies["GetUsersLeader.php?c=10000000000"] = $"900;1;4;{name};2";
        server.Replies["GetUsersLeader.php?c=900"] = "N";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Go("more", "leaderboard");
        return ((Label)game.Find("leader-0/nickname")).Text;
    }

    private static string OpponentName(StubServer server, string name)
    {
        server.Replies["GetRandomUsers.php"] = $"{name};3";
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        game.PlayBattles();
        return ((Label)game.FindAll("battle-row/nickname")[1]).Text;
    }

    private static string CodeError(StubServer server, string error)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay as JSON.
        // The text goes in unescaped and must hold no quote or backslash.
        server.Replies["redeem.php"] = $$"""{"error":"{{error}}"}""";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Go("more", "codes");
        game.Type("code", "any");
        game.Press(Key.Enter);
        return game.Toast!;
    }

    /// <summary>The id by which the device remembers that it has claimed the bonus.</summary>
    private static string BonusId(StubServer server, string id)
    {
        server.Replies["GetBonuses.php?id=0"] = $"1;1;1;1;0;0;5;term;https://example.org/;note;{id}";
        server.Replies["GetBonuses.php"] = "N";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Tap("bonuses");
        game.Tap(game.All<SocialBonusController>().Single().Node);
        game.Wait(2);
        // The claim is kept in the store, beside the slots.
        var export = Path.Combine(game.Folder, "keys.json");
        App.Store.Export(export);
        using var store = JsonDocument.Parse(File.ReadAllText(export));
        // Single also checks that exactly one claim was stored. "BONUS:AnnBo" gives "AnnBo".
        return store.RootElement.EnumerateObject()
            .Select(key => key.Name).Single(key => key.StartsWith(Claim, StringComparison.Ordinal))[Claim.Length..];
    }
}

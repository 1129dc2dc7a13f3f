/*
 * Feeds overlong and heavily accented texts to the game through a StubServer, and photographs the
 * leaderboard, the code screen and the battle log that show them. The replies are keyed by request
 * and are filled in before the game starts with that relay.
 */
using VornaBox.Platform.Input;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The screens that show a server's texts, as a hostile server sends them.</summary>
public sealed class OutsideTextsChapter : IChapter
{
    // All of them fit in one reply of the server's nicknames.
    private static readonly string[] Names =
    [
        new('W', 300_000),
        "Ann" + "e" + new string('\u0301', 200_000) + "Bo",
        string.Concat(Enumerable.Repeat("\U00012000", 32)),
        string.Concat("Zalgo".Select(letter => letter + new string('\u0334', 40))),
        string.Concat(Enumerable.Repeat("e\u0301\u0323", 40)),
        "Captain Teacup",
    ];

    public void Shoot(Camera camera)
    {
        using var relay = new StubServer();
        // Each row is filed under the score of the row above it. Row 0 answers c=10000000000 with
        // score 900, row 1 answers c=900 with 800, and so on to row 5, which answers c=500 with
        // 400. The row++ inside the loop's last step yields the old row, so `above` is the score
        // just sent.
        for (var (row, above) = (0, "10000000000"); row < Names.Length; above = $"{900 - 100 * row++}")
            relay.Replies[$"GetUsersLeaderAndroid.php?c={above}"] = $"{900 - 100 * row};1;{row * 7};{Names[row]};{row * 5}";
        // For six names this is c=400, the request that follows the last row; it gets `N` in place
        // of a row.
        relay.Replies[$"GetUsersLeaderAndroid.php?c={900 - 100 * (Names.Length - 1)}"] = "N";
        relay.Replies["GetRandomUsers.php"] = string.Join(';', Names.Select((name, i) => $"{name};{i * 3}"));
        relay.Replies["redeem.php"] = $$"""{"error":"{{new string('W', 900_000)}}"}""";

        var game = camera.Start(new Setup { Relay = relay, Record = record => record.OpenBattles() });
        game.Go("more", "leaderboard");
        game.Wait(1);
        camera.Shot("outside-leaderboard");

        game.Go("home", "more", "codes");
        game.Type("code", "any");
        game.Press(Key.Enter);
        camera.Shot("outside-code-error");

        game.Go("home");
        game.Wait(3);
        game.PlayBattles();
        game.Wait(0.5f);
        camera.Shot("outside-battle-log");
    }
}

using System.Text.RegularExpressions;
using VornaBox.Modes.Minigames;

namespace VornaBox.Tests.State.Timers;

/// <summary>Reads every countdown that a player can see, and holds each to the time it has left.</summary>
internal static partial class Countdowns
{
    /// <summary>What a minigame's card reads when it can be played.</summary>
    private const string Ready = "ready";

    // The server's clock is read to the second, and a screen is read a frame after it is drawn.
    private static readonly TimeSpan Slack = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Visits each countdown from the main menu and lists those whose text does not tell the time left until its end, to
    /// the last unit it shows; one whose end has passed must read as free. The ends are by "gift-blue", "gift-red", the
    /// minigame's type, "shop" and "season".
    /// </summary>
    public static List<string> Wrong(GameHarness game, IReadOnlyDictionary<string, DateTime> ends)
    {
        var wrong = new List<string>();
        Check("gift-blue", game.TextOf("gift-blue"));
        Check("gift-red", game.TextOf("gift-red"));
        game.Tap("minigames", thenWait: 1.1f);
        foreach (var type in Enum.GetValues<MiniGameType>())
        {
            var cooldown = $"minigame-{type}/cooldown";
            Check($"{type}", game.Shows(cooldown) ? game.TextOf(cooldown) : Ready);
        }

        game.Tap("back");
        Visit("shop", "shop", "stall-deals/time");
        Visit("season", "trophy-road", "season-time");
        return wrong;

        void Visit(string name, string menu, string countdown)
        {
            game.Tap(menu, thenWait: 1.1f);
            Check(name, game.TextOf(countdown));
            game.Tap("back");
        }

        void Check(string name, string shown)
        {
            var left = ends[name] - game.Clock.GetUtcNow().UtcDateTime;
            if (!Tells(shown, left))
                wrong.Add($@"{name} shows '{shown}' with {(left > TimeSpan.Zero ? left : TimeSpan.Zero):d\.hh\:mm\:ss} left");
        }
    }

    private static bool Tells(string shown, TimeSpan left) =>
        left <= TimeSpan.Zero ? shown is "Free" or Ready
        : Read(shown) is var (value, unit) && value >= left - unit - Slack && value <= left + Slack;

    // "3d. 4h." or "01:07:59", as the countdowns write them, with the last unit they show; null for anything else.
    private static (TimeSpan Value, TimeSpan Unit)? Read(string shown)
    {
        var words = UnitWords().Matches(shown);
        if (words.Count > 0)
        {
            var value = words.Aggregate(TimeSpan.Zero, (sum, word) => sum + int.Parse(word.Groups[1].Value) * Unit(word));
            return (value, Unit(words[^1]));
        }

        var parts = shown.Split(':');
        if (parts.Length < 2 || !parts.All(part => int.TryParse(part, out _)))
            return null;
        int[] seconds = [86400, 3600, 60, 1];
        var total = parts.Reverse().Select((part, i) => int.Parse(part) * seconds[^(i + 1)]).Sum();
        return (TimeSpan.FromSeconds(total), TimeSpan.FromSeconds(1));

        static TimeSpan Unit(Match word) => word.Groups[2].Value switch
        {
            "d" => TimeSpan.FromDays(1),
            "h" => TimeSpan.FromHours(1),
            "m" => TimeSpan.FromMinutes(1),
            _ => TimeSpan.FromSeconds(1),
        };
    }

    [GeneratedRegex(@"(\d+)([dhms])\.")]
    private static partial Regex UnitWords();
}

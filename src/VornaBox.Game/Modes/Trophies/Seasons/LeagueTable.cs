namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>The 55 leagues. Higher ones are wider and pay more, but a season takes more back from them.</summary>
public static class LeagueTable
{
    /// <summary>A fighter with no more trophies than this is in no league, and keeps them all.</summary>
    public const int Floor = 500;

    private const int Count = 55;

    public static IReadOnlyList<TrophyLeague> leagues { get; } = CreateArray();

    /// <summary>
    /// The index of the league that a count above the floor lies in. A count at a league's threshold is in that league,
    /// as the league list shows it to the player.
    /// </summary>
    public static int CheckLeague(int trophy) => leagues.Count(league => league.threshold <= trophy) - 1;

    public static TrophyLeague GetLeague(int ID)
    {
        if (ID < leagues.Count)
            return leagues[ID];

        Log.Error("Get League Error!");
        return leagues[^1];
    }

    /// <summary>The league of a trophy count; none up to the floor.</summary>
    public static TrophyLeague? GetTrophyLeague(int trophy) => trophy > Floor ? GetLeague(CheckLeague(trophy)) : null;

    private static List<TrophyLeague> CreateArray()
    {
        List<TrophyLeague> table = [new(Floor + 1, Floor, starpoints: 30, gems: 10)];
        for (var threshold = Floor; table.Count < Count;)
        {
            var below = table[^1];
            threshold += WidthFrom(threshold);
            var (starpoints, gems) = RaiseAt(threshold);
            table.Add(new TrophyLeague(threshold, KeptAt(threshold, below), below.starpoints + starpoints, below.gems + gems));
        }

        return table;
    }

    private static int WidthFrom(int threshold) =>
        threshold switch { < 1000 => 25, < 1500 => 50, < 2000 => 100, < 3000 => 200, < 5000 => 500, _ => 1000 };

    private static (int Starpoints, int Gems) RaiseAt(int threshold) =>
        threshold switch { <= 1500 => (20, 5), <= 3000 => (50, 10), <= 5000 => (100, 15), _ => (300, 20) };

    private static int KeptAt(int threshold, TrophyLeague below) => below.threshold switch
    {
        < 1900 => threshold - 1,
        1900 => 1950,
        2000 => 2000,
        <= 3000 => below.after + 100,
        <= 5000 => below.after + 300,
        _ => below.after + 700,
    };
}

namespace VornaBox.Server.Leaderboard;

/// <summary>The two ways a save counts trophies. Their totals do not compare, so each has its own list.</summary>
internal enum TrophySystem
{
    Old = 0,
    New = 1,
}

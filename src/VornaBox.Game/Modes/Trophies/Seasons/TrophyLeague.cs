namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>One league of a fighter's trophies, and what the end of a season does with it.</summary>
/// <param name="threshold">The lowest trophy count of the league.</param>
/// <param name="after">The trophies that the fighter keeps.</param>
public sealed record TrophyLeague(int threshold, int after, int starpoints, int gems);

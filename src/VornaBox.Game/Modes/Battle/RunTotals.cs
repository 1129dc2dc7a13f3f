namespace VornaBox.Modes.Battle;

/// <summary>What a run of battles comes to.</summary>
/// <param name="IsTrophy">Whether its mode pays trophies at all.</param>
/// <param name="CurrentTrophy">The fighter's trophies before the run.</param>
/// <param name="Trophy">The trophies won, less those lost.</param>
public readonly record struct RunTotals(bool IsTrophy, int CurrentTrophy, int Trophy, int Tokens, int Experience)
{
    /// <summary>The fighter's trophies after the run.</summary>
    public int ExcessTrophy => CurrentTrophy + Trophy;

    /// <summary>Judged by tokens too, since a low band pays trophies even for a defeat.</summary>
    public bool IsWin => Tokens > 0 && Trophy >= 0;
}

namespace VornaBox.Modes.Battle;

/// <summary>What a run of battles comes to.</summary>
/// <param name="IsTrophy">Whether its mode pays trophies at all.</param>
/// <param name="CurrentTrophy">The fighter's trophies before the run.</param>
/// <param name="Trophy">The trophies won, less those lost.</param>
public readonly record struct RunTotals(bool IsTrophy, int CurrentTrophy, int Trophy, int Tokens, int Experience)
{
    /// <summary>The fighter's trophies after the run.</summary>
    public int ExcessTrophy => CurrentTrophy + Trophy;

    /// <summary>It is worth a celebration. The modes without trophies pay tokens only for a victory.</summary>
    public bool IsWin => IsTrophy ? Trophy > 0 : Tokens > 0;
}

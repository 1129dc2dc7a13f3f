using VornaBox.Modes.Battle;

namespace VornaBox.Tests.Modes.Battle;

public sealed class RunTotalsTests
{
    // A run is won when it paid tokens and lost no trophies: a low band pays trophies for a defeat, which pays no tokens.
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(1, 7, true)]
    [InlineData(10, -1, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 3, false)]
    [InlineData(0, -3, false)]
    public void A_run_is_won_when_it_pays_tokens_and_loses_no_trophies(int tokens, int trophies, bool isWin)
    {
        var totals = new RunTotals(IsTrophy: true, CurrentTrophy: 40, trophies, tokens, Experience: 8);

        Assert.Equal((isWin, 40 + trophies), (totals.IsWin, totals.ExcessTrophy));
    }
}

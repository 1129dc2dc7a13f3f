namespace VornaBox.Tests;

/// <summary>Checks on what a seeded run of many draws has brought.</summary>
internal static class Odds
{
    /// <summary>A share of draws lies within 3.5 standard deviations of its chance; a chance of 0 allows none.</summary>
    public static void AssertShare(double chance, int count, int draws) =>
        Assert.Equal(chance, (double)count / draws, 3.5 * Math.Sqrt(chance * (1 - chance) / draws));
}

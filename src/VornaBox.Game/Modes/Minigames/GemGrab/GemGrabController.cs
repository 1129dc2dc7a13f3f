/*
 * Scatters a gem every 0.7 seconds and counts those caught while time is left. At the end of the
 * round the count is traded for star points, which the result shows and pays.
 */
using VornaBox.Shell.Flight;

namespace VornaBox.Modes.Minigames.GemGrab;

/// <summary>Gems turn up and soon vanish; those that were caught are traded for star points.</summary>
public sealed class GemGrabController() : TimedPlayfield(MiniGameType.GemGrab, seconds: 20, "gemgrab-hint")
{
    private const float SecondsBetweenGems = 0.7f;

    private int countGems;

    protected override string Total => $"<sprite name=VioletGem>{countGems}";

    protected override void StartRound()
    {
        countGems = 0;
        base.StartRound();
        Run(SpawnGems());
    }

    protected override void EndRound()
    {
        // One rate from 20 to 49 is drawn for the whole round, so 10 gems at 35 give 350. Keeping
        // the product in a local makes the text and the payment agree.
        var countStarPoints = countGems * App.Random.Range(20, 50);
        ShowResult(
            Loc.Get("time-left"),
            $"{Total} > {FontAssetController.GetResourceIcon(ResourceType.StarPoints)}{countStarPoints}",
            () => ResourceAllocation.StarPoints.Raise(countStarPoints, Vector2.Zero));
    }

    private IEnumerable<Wait> SpawnGems()
    {
        // Has no exit of its own and goes on until the routine is stopped.
        while (true)
        {
            Scatter(new GemObj(Collect));
            yield return Wait.Seconds(SecondsBetweenGems);
        }
    }

    private void Collect(GemObj gem)
    {
        if (!HasTime)
            return;

        countGems++;
        ShowTotal();
        Hits.Show(gem, Palette.StarPoints.Light(), Icons.StarPoint, "+1");
    }
}

namespace VornaBox.State.Changes;

/// <summary>Pays a record from before ranks paid star points for all the ranks that it has reached.</summary>
public sealed class RanksReform(Compensations compensations) : Component
{
    protected override void OnStart()
    {
        var record = GameManager.instance.Js;
        if (record.reform_ranks)
            return;

        record.reform_ranks = true;
        var ranks = GameManager.controller.ranks;
        var count = 0;
        foreach (var fighter in record.skirmers.Take(GameManager.COUNT_SKIRMERS))
        {
            var reached = ranks.TakeWhile(rank => rank.trophy <= fighter.ObscuredTrophy).ToList();
            count += reached.Sum(rank => rank.starpoints);

            // Paid here, so reaching them again on a card or after a battle pays nothing more.
            fighter.currentRank = Math.Max(fighter.currentRank, reached.Count - 1);
        }

        if (count <= 0)
            return;

        Log.Info($"Reform ranks! Starpoints count: {count}");
        var amount = FontAssetController.GetResourceIcon(ResourceType.StarPoints) + count;
        compensations.Offer(
            new ResourceItem(ResourceType.StarPoints, count),
            Loc.Get("ranks-reform-label"),
            $"{Loc.Get("rans-reform-description")}\n\n{amount}");
    }
}

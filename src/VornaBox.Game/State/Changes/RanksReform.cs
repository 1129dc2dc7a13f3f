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
        var count = record.skirmers.Take(GameManager.COUNT_SKIRMERS)
            .SelectMany(fighter => ranks.TakeWhile(rank => rank.trophy <= fighter.ObscuredTrophy))
            .Sum(rank => rank.starpoints);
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

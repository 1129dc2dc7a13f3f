/*
 * Counts taps on the tier button and, when they come fast enough, opens an offer for all the tiers
 * left. The first tap starts Watch, which counts for AllSeconds and then either ends or holds the
 * offer open for OfferSeconds. Refresh keeps the price current and closes the offer once the last
 * tier is reached.
 */
namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Offers all the remaining tiers at once to a player who is buying them in a hurry.</summary>
public sealed class DetectFastBuyStages : Component
{
    private const float AllSeconds = 2;
    private const int ClickForAction = 3;
    private const float OfferSeconds = 10;

    private readonly Label description = new(TextStyles.Caption);
    private readonly AnimationItem offer = new();
    private Routine? watching;
    private int mouseclicks;

    public static Signal OnClick { get; } = new();

    public void Buy()
    {
        BattlePassController.BuyAllStages();
        // Closes the offer even when the gems fell short and no tier was gained.
        offer.CloseBranch();
    }

    protected override void OnCreate()
    {
        offer.Add(Push("buy-all", Palette.Yellow, Buy, description).Pad(36, 8, 36, 22).Size(Hug, 104));
        Node.Size(Fill, 104).Add(offer);
        Listen(OnClick, Click);
        Listen(BattlePassController.OnUpdateBattlePass, Refresh);
    }

    private void Click()
    {
        Log.Info("Click!");
        // True when no watch was ever started or the last one has ended. Taps during the count or
        // the open offer join the running watch instead of starting a second.
        if (watching is not { IsDone: false })
            watching = Run(Watch());
        // Counted after the start, because Watch begins by setting the count to 0.
        mouseclicks++;
    }

    private void Refresh()
    {
        description.Term("battlepass-stage-buyall", BattlePassController.GetClosedStages() * VornaPassConstant.StagePrice);
        if (BattlePassController.IsOnLastStage)
            offer.CloseBranch();
    }

    private IEnumerable<Wait> Watch()
    {
        mouseclicks = 0;
        yield return Wait.Seconds(AllSeconds);
        Log.Info($"I had {mouseclicks} in that last second.");
        // The purchases being counted may themselves have reached the last tier, which leaves
        // nothing to offer.
        if (mouseclicks < ClickForAction || BattlePassController.IsOnLastStage)
            yield break;
        offer.OpenBranch();
        yield return Wait.Seconds(OfferSeconds);
        offer.CloseBranch();
    }
}

/*
 * Shows the rank in every state but Locked, and sets it only while visible, so a locked fighter's
 * rank is not read.
 */
using VornaBox.Collection.Ranks;

namespace VornaBox.Collection.Detail;

/// <summary>The rank of an owned fighter.</summary>
public sealed class RankDisplay : SubDisplay
{
    private readonly RankController rankController = new(108);

    protected override void Build() => Node.Size(Hug).Add(rankController);

    protected override void UpdateState(SkirmerState state)
    {
        Tools.SetState(this, state != SkirmerState.Locked);
        if (Node.Visible)
            rankController.SetRank(skirmer);
    }
}

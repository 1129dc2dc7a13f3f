using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Ranks;

/// <summary>A fighter's rank badge, with the bar of its trophies toward the next rank.</summary>
public sealed class RankController : Component
{
    private const float RunDelay = 0.5f;
    private const float RunSeconds = 1;

    private readonly Image rankImage = new();
    private readonly Label rankTxt;
    private readonly Node badge;
    private readonly ProgressBar slider = new(Palette.Trophies);
    private int skirmerID;
    private int rankID;
    private Tween? run;

    /// <param name="side">The side of the badge; the bar follows it in size.</param>
    /// <param name="hasBar">Without it the widget is the badge alone.</param>
    public RankController(float side = 104, bool hasBar = true)
    {
        rankTxt = new Label(new TextStyle(Math.Max(TextLayout.SmallestReadable + 2, side * 0.34f)));
        badge = Group(rankImage, rankTxt.Named("rank").Inset(bottom: side / 20)).Size(side);
        slider.Label.Style = rankTxt.Style;
        slider.Named("trophies").Size(Fill, side * 0.54f).Inset(left: side * 0.7f).Pad(side * 0.2f, 0, 0, 0).Visible = hasBar;
        Node.Size(hasBar ? side * 4 : side, side).Add(slider, badge.At(Anchor.Left));
    }

    private Rank thisRank => RankManager.GetRank(rankID)!;

    private Rank? nextRank => RankManager.CheckLast(rankID) ? null : RankManager.GetRank(rankID + 1);

    public void SetRank(Skirmer? skirmer)
    {
        if (skirmer is null)
            return;
        run?.Kill();
        skirmerID = skirmer.SkirmerID;
        ShowRank(skirmer.Trophy);
        ShowTrophies(skirmer.Trophy, goal: null);
    }

    /// <summary>Shows the widget's fighter as it stands with so many trophies, and the count that its next rank takes.</summary>
    public void SetRank(int trophy)
    {
        ShowRank(trophy);
        Log.Info($"rank id: {rankID}");
        Log.Info($"this rank id: {thisRank}");
        ShowTrophies(trophy, nextRank);
    }

    /// <summary>Counts the chosen fighter's trophies from one number to another, raising its rank on the way.</summary>
    /// <returns>The running count, which may be finished early.</returns>
    public Tween InitializeAnimationRank(int currentTrophy, int excessTrophy)
    {
        run?.Kill();
        skirmerID = GameManager.instance.Js.currentSkirmer;
        SetRank(currentTrophy);
        return run = Play(Tween.Value(currentTrophy, excessTrophy, RunSeconds, value => changeValue((int)value), Ease.InCirc)
            .After(RunDelay)
            .Then(() => SetRank(excessTrophy)));
    }

    /// <summary>One step of the count.</summary>
    public void changeValue(int value)
    {
        if (value >= nextRank?.trophy)
        {
            SetRank(value);
            Play(badge.PopFrom(1.6f, 0.4f));
        }
        else
        {
            ShowTrophies(value, nextRank);
        }
    }

    private void ShowRank(int trophy)
    {
        rankID = RankManager.GetID(trophy, skirmerID);
        (rankImage.Sprite, rankTxt.Text) = (thisRank.icon, $"{thisRank.rank}");
    }

    private void ShowTrophies(int trophy, Rank? goal)
    {
        (slider.Value, slider.MaxValue) = nextRank is null
            ? (1, 1)
            : (trophy - thisRank.trophy, RankManager.GetMaxValue(rankID));
        slider.Label.Text = $"{FontAssetController.GetTrophyIcon()}{trophy}{(goal is null ? "" : $"/{goal.trophy}")}";
    }
}

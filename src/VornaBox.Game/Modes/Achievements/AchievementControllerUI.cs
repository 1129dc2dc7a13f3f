/*
 * Draws one achievement and holds no progress of its own. The controller passes in the level and
 * state, and the card reads the value and the paid levels from the achievement's save. Progress
 * bar, claim button and completion row share one place in the footer, and the state decides which
 * of them is visible. A press on the button runs the claim callback, after which the controller
 * calls back for the celebration.
 */
using VornaBox.Drop.Reveal;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Achievements;

/// <summary>The card of one achievement.</summary>
public sealed class AchievementControllerUI(Achievement iAchievement, Action claim) : Component
{
    private readonly Image iconAchive = Picture(iAchievement.icon, 190);
    private readonly Label achievementName = new(TextStyles.Normal);
    private readonly Label points = new(TextStyles.Title);
    private readonly ProgressBar progress = new(Palette.Experience);
    private readonly Node buttonObj = Group(TextButton("claim", Palette.Green, "notice-collect", claim).Size(Fill, 104));
    private readonly Stack complete = Row(12, Picture(Icons.Tick, 64), Text("achievement-complete", TextStyles.Caption));
    private readonly Particles sparks = new(Fx.Burst(Palette.Yellow));
    private Tween? pulse;

    public Label Rewards { get; } = new(TextStyles.Normal);

    /// <summary>
    /// Called on every refresh, so it sets each state-dependent part again instead of relying on
    /// what was shown before. The level must be a valid index into the achievement's info.
    /// </summary>
    public void SetState(int level, AchievementState state)
    {
        var (value, goal) = (iAchievement.Save.value, iAchievement.info[level]);
        achievementName.Bind(() => iAchievement.Describe(level));
        // The value keeps growing past the target, so it is capped for display: 130 collected
        // towards 100 shows as 100 of 100.
        progress.Show(Math.Min(value, goal.MaxValue), goal.MaxValue);
        (points.Text, Rewards.Text) = (Stars(), RewardText(goal));
        Node.Background = Frames.Raised(state switch
        {
            AchievementState.Default => Palette.Card,
            AchievementState.Claim => Palette.Green.Deep(),
            _ => Palette.Panel,
        });
        (progress.Visible, buttonObj.Visible) = (state == AchievementState.Default, state == AchievementState.Claim);
        (complete.Visible, Rewards.Visible) = (state == AchievementState.Claimed, state != AchievementState.Claimed);
        // Refreshes repeat while a reward waits, and without this each one would start another
        // pulse on top of the running one.
        pulse?.Kill();
        if (buttonObj.Visible)
            pulse = Play(buttonObj.Pulse(1.05f, 1));
    }

    public void Celebrate()
    {
        sparks.Play();
        Play(Tween.Together(iconAchive.Shake(14, 0.6f), points.Pop()));
    }

    protected override void OnCreate()
    {
        var glow = new SoftImage(Fx.Glow) { Color = SKColors.White.WithAlpha(110) };
        var medal = Group(glow.Size(240), iconAchive, sparks).Size(190, Fill);
        var heading = Column(0, achievementName.Named("goal").Wrapped().Size(Fill), points.Named("stars"));
        var status = Group(progress.Named("progress").Size(Fill, 54), buttonObj, complete);
        var footer = Row(16, Rewards.Named("rewards").Size(190, Fill), status);
        var header = Row(16, medal, heading.Size(Fill));
        Node.Pad(22, 18, 22, 24).Add(Column(4, header.Size(Fill), footer.Size(Fill, 104)).Size(Fill));
    }

    /// <summary>
    /// A reward of zero gets no line, so a level that pays just gems shows a single line.
    /// </summary>
    private static string RewardText(Achive level) => string.Join('\n',
        new[] { (Type: ResourceType.Coins, Amount: level.CoinsReward), (Type: ResourceType.Gems, Amount: level.GemsReward) }
            .Where(reward => reward.Amount != 0)
            .Select(reward => $"{FontAssetController.GetResourceIcon(reward.Type)}{reward.Amount}"));

    /// <summary>
    /// One star per configured level, even if the save holds more states. The flag passed is true
    /// for a level that is not paid yet.
    /// </summary>
    private string Stars() => string.Concat(iAchievement.Save.state.Take(iAchievement.info.Count)
        .Select(state => FontAssetController.GetStarIcon(state != AState.Given)));
}

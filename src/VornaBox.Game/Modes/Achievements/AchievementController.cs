/*
 * Moves one achievement's saved level states from None to Done to Given and keeps its card in
 * step. On creation it attaches the card and subscribes to the manager's refresh signal, and on
 * start it refreshes once by itself. A refresh compares the saved value with the current level's
 * target. The card's claim button calls back into the reward method, which pays, marks the level
 * as given and asks the manager for a new refresh, so the next level appears through the same
 * path.
 */
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Achievements;

/// <summary>Takes one achievement through its levels.</summary>
public sealed class AchievementController : Component
{
    private const string BadgeID = "Achievement";

    private readonly Achievement iAchivement;
    private readonly AchievementControllerUI achievementView;

    public AchievementController(Achievement achievement) =>
        (iAchivement, achievementView) = (achievement, new AchievementControllerUI(achievement, GetReward));

    private List<AState> States => iAchivement.Save.state;

    /// <summary>The first level that is not paid yet, or else the last.</summary>
    private int CurrentAchieve => Math.Min(States.TakeWhile(state => state == AState.Given).Count(), iAchivement.info.Count - 1);

    public void UpdateAchivement()
    {
        var level = CurrentAchieve;
        // Just the None state is promoted, so a paid level is never reopened. One call looks at
        // one level: if the value already covers the next target too, that level becomes Done in
        // the refresh that follows the claim.
        if (States[level] == AState.None && iAchivement.Save.value >= iAchivement.info[level].MaxValue)
            States[level] = AState.Done;
        if (States[level] == AState.Done)
            NotificationCircle.OnAdd.Raise(BadgeID, $"{iAchivement.id}");
        achievementView.SetState(level, States[level] switch
        {
            AState.None => AchievementState.Default,
            AState.Done => AchievementState.Claim,
            _ => AchievementState.Claimed,
        });
    }

    public void GetReward()
    {
        var level = CurrentAchieve;
        var start = ResourceAllocation.From(achievementView.Rewards);
        DebugManager.Log.Raise($"Achievement {iAchivement.Describe(level)} Completed");
        App.Audio.Play("craft_rarity_01");
        ResourceAllocation.Gems.Raise(iAchivement.info[level].GemsReward, start);
        ResourceAllocation.Coins.Raise(iAchivement.info[level].CoinsReward, start);
        // This must come before UpdateState below, whose refresh would otherwise find the level
        // still Done and raise the badge again.
        States[level] = AState.Given;
        achievementView.Celebrate();
        NotificationCircle.OnRemove.Raise(BadgeID, $"{iAchivement.id}");
        AchievementManager.UpdateState();
    }

    protected override void OnCreate()
    {
        Node.Named($"achievement-{iAchivement.id}").Add(achievementView);
        Listen(AchievementManager.OnUpdateState, UpdateAchivement);
    }

    protected override void OnStart() => UpdateAchivement();
}

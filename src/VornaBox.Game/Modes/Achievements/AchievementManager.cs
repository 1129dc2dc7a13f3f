namespace VornaBox.Modes.Achievements;

/// <summary>The achievements screen.</summary>
public sealed class AchievementManager : Component
{
    public static Signal OnUpdateState { get; } = new();

    public static void UpdateState() => OnUpdateState.Raise();
}

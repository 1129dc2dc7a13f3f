namespace VornaBox.Online.Leaderboard;

/// <summary>The leaderboard and the account behind it.</summary>
public sealed class LeadersManager : Component
{
    static LeadersManager() => ProcessState.Declare(() => Access = true);

    public static bool Access { get; private set; }

    public static Signal<string> OnChangeNickName { get; } = new();

    public static Signal<int> OnChangeNickColor { get; } = new();

    public static Signal<int> OnChangeIcon { get; } = new();

    public static Signal OnOpenPanel { get; } = new();

    public static Signal OnClosePanel { get; } = new();

    public static Signal OnReconect { get; } = new();

    public static Signal<int> OnChangeTrophyCount { get; } = new();

    public static Signal<bool> OnAccessChange { get; } = new();
}

namespace VornaBox.Online.Leaderboard;

/// <summary>The leaderboard and the account behind it.</summary>
public sealed class LeadersManager : Component
{
    public static Signal OnOpenPanel { get; } = new();

    public static Signal OnClosePanel { get; } = new();

    public static Signal OnReconect { get; } = new();

    public static Signal<int> OnChangeTrophyCount { get; } = new();

    public static Signal<bool> OnAccessChange { get; } = new();
}

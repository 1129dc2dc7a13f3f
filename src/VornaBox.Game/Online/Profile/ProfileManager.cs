namespace VornaBox.Online.Profile;

/// <summary>The profile screen.</summary>
public sealed class ProfileManager : Component
{
    public static Signal OnUpdateIconsTrophy { get; } = new();

    public static Signal OnUpdateIconsSkirmer { get; } = new();
}

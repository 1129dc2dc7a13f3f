namespace VornaBox.Online.Profile;

/// <summary>The profile screen.</summary>
public sealed class ProfileManager : Component
{
    public static Signal OnUpdateIconsTrophy { get; } = new();

    public static Signal OnUpdateIconsSkirmer { get; } = new();

    public static ProfileData data => GameContent.Get<ProfileData>();

    /// <summary>Stands in for an icon that this version of the game does not have.</summary>
    public static Sprite UnknownIcon => Art.Get("avatars/unknown");

    /// <summary>Ids come from other players too, so one outside the table gives the nearest colour.</summary>
    public static ColorData GetColorData(int id) => id < ProfileData.PlainColors
        ? data.Colors[Math.Max(id, 0)]
        : data.PremiumColors[Math.Min(id - ProfileData.PlainColors, ProfileData.PlainColors - 1)];

    public static Sprite GetIcon(int id) => data.Icons.ElementAtOrDefault(id)?.Sprite ?? UnknownIcon;
}

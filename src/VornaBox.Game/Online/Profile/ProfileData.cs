using VornaBox.Online.Profile.Avatars;

namespace VornaBox.Online.Profile;

/// <summary>The icons and nickname colours that a profile can have.</summary>
public sealed class ProfileData : ITable<ProfileData>
{
    /// <summary>The number of plain colours, and the distance from each one's id to that of its premium twin.</summary>
    public const int PlainColors = 12;

    public required List<ColorData> Colors { get; init; }
    public required List<ColorData> PremiumColors { get; init; }
    public required List<IconData> Icons { get; init; }

    public static ProfileData Load(ContentReader content)
    {
        var table = content.Read<ProfileData>("profile");
        content.RequireCount(table.Colors, PlainColors, "plain colours");
        content.RequireCount(table.PremiumColors, PlainColors, "premium colours");
        content.Require(table.PremiumColors.All(color => color.isGradient), "every premium colour must be a gradient");
        content.RequireCount(table.Icons, GameManager.PROFILE_ICONS_COUNT, "icons");
        content.RequireIds(table.Icons, icon => icon.ID, "Icons");
        return table;
    }
}

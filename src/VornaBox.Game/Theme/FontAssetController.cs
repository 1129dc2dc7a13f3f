/*
 * Builds the inline icon tags for rich text. Each sprite name must match, letter for letter, a key
 * that GameTheme.Install puts into RichText.Icons, so rename both together; "token" is lower case
 * in both places.
 */
namespace VornaBox.Theme;

/// <summary>The tags that put icons into texts.</summary>
public static class FontAssetController
{
    public static string GetResourceIcon(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Gems => "<sprite name=Gem>",
        ResourceType.Coins => "<sprite name=Coin>",
        ResourceType.StarPoints or ResourceType.GearScraps => "<sprite name=Starpoint>",
        _ => "",
    };

    public static string GetTrophyIcon() => "<sprite name=Trophy>";

    public static string GetTokenIcon() => "<sprite name=token>";

    public static string GetStarIcon(bool isLock) => isLock ? "<sprite name=Lockstar>" : "<sprite name=Star>";

    public static string GetPowerPoints() => "<sprite name=Powerpoint>";
}

namespace VornaBox.Platform.Ads;

/// <summary>The kinds of ad, by their service codes.</summary>
[Flags]
public enum AdKind
{
    None = 0,
    Interstitial = 3,
    RewardedVideo = 128,
}

namespace VornaBox.State;

/// <summary>The two ad switches of the record.</summary>
public enum AdType
{
    Interstitial,
    Rewarded,
}

namespace VornaBox.Platform.Ads;

/// <summary>What the player has agreed to. The service knows nothing about anyone, so ads are never personalised.</summary>
public enum ConsentStatus
{
    Unknown,
    NonPersonalized,
}

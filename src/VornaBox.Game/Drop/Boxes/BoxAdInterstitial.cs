using VornaBox.Shell.Ads;

namespace VornaBox.Drop.Boxes;

/// <summary>Shows an interstitial after every few rounds of boxes.</summary>
public sealed class BoxAdInterstitial : Component
{
    private const int QuietRounds = 5;

    private int countBox;

    /// <summary>A queue of boxes has been opened to its end.</summary>
    public static Signal OnCheck { get; } = new();

    protected override void OnCreate() => Listen(OnCheck, CheckAds);

    private void CheckAds()
    {
        if (countBox == QuietRounds)
        {
            Log.Info($"BOX SYSTEM, countbox: {countBox} Cache Interstitial");
            ADSHandler.Instance.CacheInterstitial();
        }
        else if (countBox > QuietRounds)
        {
            Log.Info($"BOX SYSTEM, countbox: {countBox} Show Interstitial");
            ADSHandler.Instance.ShowInterstitial(() => countBox = 0);
        }

        countBox++;
    }
}

using VornaBox.Platform.Ads;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;

namespace VornaBox.Shell.Ads;

/// <summary>The game's only door to the ad service. While an ad switch is off, its ads count as watched.</summary>
public sealed class ADSHandler : IAdListener
{
    private static ADSHandler? instance;

    private Action? onRewardedFinish;
    private Action? onRewardedClose;
    private Action? onIntertitialClose;
    private bool rewardedInProgress;
    private bool awaitsConsent;

    static ADSHandler() => ProcessState.Declare(() => instance = null);

    private ADSHandler()
    {
        Log.Info("ADS Handler успешно создан!");
        if (!isIdentifier)
            return;

        awaitsConsent = App.Ads.ShouldShowConsentForm;
        if (!awaitsConsent)
            Initialize(App.Ads.Consent);
        Log.Info("Application identifier is correct!");
    }

    public static ADSHandler Instance => instance ??= new ADSHandler();

    /// <summary>Whether this is a release build. No other build has ads; its reward popups offer "skip" instead.</summary>
    public static bool isIdentifier => App.Settings.ApplicationIdentifier == App.Settings.ReleaseIdentifier;

    public void CacheRewardedVideo() => Cache(AdKind.RewardedVideo);

    public void CacheInterstitial() => Cache(AdKind.Interstitial);

    /// <summary>Plays a video and then runs one of the two actions; neither runs when there is no video to play.</summary>
    public void ShowRewardedVideo(Action? onFinish, Action? onClose)
    {
        if (!rewardedInProgress)
            (onRewardedFinish, onRewardedClose, rewardedInProgress) = (onFinish, onClose, true);

        if (!GameManager.GetAdState(AdType.Rewarded))
        {
            Log.Info("Реклама за вознаграждение отключена!");
            FinishRewardedVideo();
        }
        else
        {
            AfterConsent(PlayRewardedVideo);
        }
    }

    /// <summary>Shows the interstitial if one is loaded; otherwise loads one, and the caller asks again later.</summary>
    public void ShowInterstitial(Action? onClose)
    {
        onIntertitialClose = onClose;
        if (!GameManager.GetAdState(AdType.Interstitial))
        {
            Log.Info("Межстраничная реклама отключена!");
            CountInterstitial("shown");
        }
        else if (App.Ads.CanShow(AdKind.Interstitial))
        {
            App.Ads.Show(AdKind.Interstitial);
        }
        else
        {
            AfterConsent(CacheInterstitial);
        }
    }

    void IAdListener.OnLoaded(AdKind kind) => Log.Info($"{kind} loaded");

    void IAdListener.OnFailedToLoad(AdKind kind) => EndRequest(kind, "failed to load");

    void IAdListener.OnShown(AdKind kind)
    {
        if (kind == AdKind.Interstitial)
        {
            CountInterstitial("shown");
            return;
        }

        EndRequest(kind, "shown");
        CacheRewardedVideo();
    }

    void IAdListener.OnShowFailed(AdKind kind)
    {
        EndRequest(kind, "failed to show");
        if (kind == AdKind.RewardedVideo)
            Queue(() => Notification.ViewLangKey.Raise("ads-fail"));
    }

    void IAdListener.OnRewardedVideoFinished() => FinishRewardedVideo();

    void IAdListener.OnClosed(AdKind kind, bool finished)
    {
        if (kind == AdKind.Interstitial)
        {
            CountInterstitial("closed");
        }
        else if (!finished)
        {
            Log.Info("Rewarded video closed");
            rewardedInProgress = false;
            Queue(onRewardedClose);
        }
    }

    private static void Cache(AdKind kind)
    {
        if (!App.Ads.CanShow(kind))
            App.Ads.Cache(kind);
    }

    private static void Queue(Action? action)
    {
        if (action is not null)
            App.Dispatcher.Enqueue(action);
    }

    private static void Count(DevicePreferences.Entry counter) => counter.SetInt(counter.GetInt() + 1);

    // The form waits for the first ad, so that it does not stand between a new player and the first box.
    private void AfterConsent(Action next)
    {
        if (!awaitsConsent)
        {
            next();
            return;
        }

        awaitsConsent = false;
        App.Ads.ShowConsentForm(Continue, reason =>
        {
            Log.Info($"Consent form error: {reason}");
            Continue(ConsentStatus.Unknown);
        });

        void Continue(ConsentStatus consent)
        {
            Initialize(consent);
            next();
        }
    }

    private void Initialize(ConsentStatus consent)
    {
        App.Ads.Initialize(AdKind.Interstitial | AdKind.RewardedVideo);
        App.Ads.Listener = this;
        Log.Info($"Ads initialized with consent {consent}");

        // With one loaded from the start, the first tap on a video button plays.
        CacheRewardedVideo();
    }

    private void PlayRewardedVideo()
    {
        if (App.Ads.CanShow(AdKind.RewardedVideo))
        {
            App.Ads.Show(AdKind.RewardedVideo);
            return;
        }

        Notification.ViewLangKey.Raise("ads-cache");
        CacheRewardedVideo();
        rewardedInProgress = false;
    }

    private void FinishRewardedVideo()
    {
        Log.Info("Rewarded video finised");
        Count(DevicePreferences.RewardedVideos);
        rewardedInProgress = false;
        Queue(onRewardedFinish);
    }

    private void CountInterstitial(string what)
    {
        Log.Info($"Interstitial {what}");
        Count(DevicePreferences.Interstitials);
        Queue(onIntertitialClose);
    }

    private void EndRequest(AdKind kind, string what)
    {
        Log.Info($"{kind} {what}");
        if (kind == AdKind.RewardedVideo)
            rewardedInProgress = false;
    }
}

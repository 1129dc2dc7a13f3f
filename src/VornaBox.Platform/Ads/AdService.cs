using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Ads;

/// <summary>The advertising service. There is no ad network behind it: it plays one spot and sends nothing anywhere.</summary>
public sealed class AdService(Preferences preferences)
{
    /// <summary>The device preference that remembers the <see cref="ConsentStatus"/>.</summary>
    public const string ConsentKey = "AdConsent";

    private AdKind offered;
    private AdKind loaded;

    /// <summary>Null while the current scene has no place for ads.</summary>
    public IAdScreen? Screen { get; set; }

    public IAdListener? Listener { get; set; }

    public ConsentStatus Consent => (ConsentStatus)preferences.GetInt(ConsentKey);

    public bool ShouldShowConsentForm => Consent == ConsentStatus.Unknown;

    /// <summary>Shows the consent form and remembers the answer; with no place to show it, reports why.</summary>
    public void ShowConsentForm(Action<ConsentStatus> closed, Action<string> failed)
    {
        if (Screen is not { IsBusy: false } screen)
        {
            failed("there is no screen to show it on");
            return;
        }

        screen.AskConsent(() =>
        {
            preferences.SetInt(ConsentKey, (int)ConsentStatus.NonPersonalized);
            closed(Consent);
        });
    }

    /// <summary>Lets ads of these kinds be loaded. None loads by itself.</summary>
    public void Initialize(AdKind kinds) => offered = kinds;

    public bool CanShow(AdKind kind) => loaded.HasFlag(kind);

    public void Cache(AdKind kind)
    {
        if (offered.HasFlag(kind))
        {
            loaded |= kind;
            Listener?.OnLoaded(kind);
        }
        else
        {
            Listener?.OnFailedToLoad(kind);
        }
    }

    /// <summary>Shows the loaded ad, which uses it up.</summary>
    public void Show(AdKind kind)
    {
        if (!CanShow(kind) || Screen is not { IsBusy: false } screen)
        {
            Listener?.OnShowFailed(kind);
            return;
        }

        loaded &= ~kind;
        screen.Play(kind, finished =>
        {
            if (finished && kind == AdKind.RewardedVideo)
                Listener?.OnRewardedVideoFinished();
            Listener?.OnClosed(kind, finished);
        });
        Listener?.OnShown(kind);
    }
}

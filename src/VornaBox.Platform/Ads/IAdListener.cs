namespace VornaBox.Platform.Ads;

/// <summary>Hears what becomes of the ads that were asked for.</summary>
public interface IAdListener
{
    void OnLoaded(AdKind kind);

    void OnFailedToLoad(AdKind kind);

    void OnShown(AdKind kind);

    void OnShowFailed(AdKind kind);

    /// <summary>A rewarded video was watched to its end. Its close follows.</summary>
    void OnRewardedVideoFinished();

    void OnClosed(AdKind kind, bool finished);
}

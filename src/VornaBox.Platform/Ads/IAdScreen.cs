namespace VornaBox.Platform.Ads;

/// <summary>Where the ad service shows things. The game draws them, since the only ad is about the game.</summary>
public interface IAdScreen
{
    /// <summary>Whether the form or a spot is up.</summary>
    bool IsBusy { get; }

    void AskConsent(Action accepted);

    /// <summary>Plays the spot, and tells at its end whether it was watched through.</summary>
    void Play(AdKind kind, Action<bool> closed);
}

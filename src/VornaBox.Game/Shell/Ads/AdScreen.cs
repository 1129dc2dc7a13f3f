using VornaBox.Platform.Ads;
using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Ads;

/// <summary>Where the ad service shows its consent form and its spot, over everything else in the game scene.</summary>
public sealed class AdScreen : Component, IAdScreen
{
    private readonly UIPopupPanel consentForm = new("consent");
    private Action? consentGiven;

    public bool IsBusy => consentGiven is not null || Node.Covers;

    public void AskConsent(Action accepted)
    {
        consentGiven = accepted;
        consentForm.FadeIn();
    }

    public void Play(AdKind kind, Action<bool> closed)
    {
        Node.Covers = true;
        Node.Add(new AdSpot(kind, isWatched =>
        {
            Node.Covers = false;
            closed(isWatched);
        }));
    }

    protected override void OnCreate()
    {
        var text = Text("consent-description", TextStyles.Body).Wrapped(Anchor.Left).Size(Fill, Hug);
        var body = Column(24,
            Row(28, Picture(Art.Get("boxes/ad"), 220), text).Framed(Frames.Well).Pad(30, 20).Size(Fill, Hug),
            TextButton("accept", Palette.Yellow, "consent-accept", Accept).Size(450, 116));
        // Nothing is collected either way, so closing the notice is as good as accepting it.
        Node.Add(consentForm.WithDialog(Text("consent-title", TextStyles.Title), 1040, body.Size(Fill, Hug), Accept));
        App.Ads.Screen = this;
    }

    protected override void OnDestroy() => App.Ads.Screen = null;

    private void Accept()
    {
        consentForm.FadeOut();
        var accepted = consentGiven;
        consentGiven = null;
        accepted?.Invoke();
    }
}

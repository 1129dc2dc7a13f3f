/*
 * Checks when the ad service shows a video or an interstitial and which callback it runs
 * afterwards. Requests go through ADSHandler, and their callbacks write a line into the shared
 * list of outcomes, whose order and content the tests compare. Whether an ad appears depends on
 * the stored consent, the record's switches and the build's identifier.
 */
using VornaBox.Platform;
using VornaBox.Platform.Ads;
using VornaBox.Platform.Input;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Popups;

namespace VornaBox.Tests.Shell.Ads;

public sealed class AdServiceTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts out empty every time.
    /// </summary>
    private readonly List<string> outcomes = [];

    [Fact]
    public void Consent_is_asked_once_and_only_a_video_watched_through_pays()
    {
        using var game = new GameHarness();
        // Without the stored answer, the restarted game has to ask for consent again.
        App.Preferences.DeleteKey(AdService.ConsentKey);
        game.Restart();
        var music = App.Audio.CurrentMusic;

        AskForVideo(game, "first");
        game.Tap("consent/accept", thenWait: 4.8f);
        // The video is still running at this point, so neither callback may have run.
        Assert.Empty(outcomes);
        game.WatchVideo();
        AskForVideo(game, "second");
        game.AbandonVideo();
        Assert.Equal(music, App.Audio.CurrentMusic);

        game.Restart();
        AskForVideo(game, "third");
        game.Press(Key.Escape);
        game.Wait(6);
        // Consent is accepted only once: the second and third requests, the latter after a
        // restart, go straight to the video. Of the three, only the first pays, hence the single
        // reward below.
        Assert.Equal(["first paid", "second closed", "third closed"], outcomes);
        Assert.Equal(1, App.Preferences.GetInt("Reward"));
    }

    [Fact]
    public void An_interstitial_is_loaded_by_one_request_and_shown_by_the_next()
    {
        using var game = new GameHarness();

        // Nothing is loaded yet, so this request shows no ad and "early" must not turn up in the
        // outcomes.
        ADSHandler.Instance.ShowInterstitial(() => outcomes.Add("early"));
        Assert.False(game.Shows("spot"));
        ADSHandler.Instance.ShowInterstitial(() => outcomes.Add("seen"));
        game.WatchVideo();

        Assert.Equal(["seen", "seen"], outcomes);
    }

    [Fact]
    public void With_the_switches_off_ads_count_as_watched()
    {
        using var game = new GameHarness(record => record.Rewarded = record.Interstitial = false);

        AskForVideo(game, "video");
        ADSHandler.Instance.ShowInterstitial(() => outcomes.Add("seen"));
        game.Step();

        Assert.Equal(["video paid", "seen"], outcomes);
        Assert.False(game.Shows("spot"));
    }

    [Theory]
    [InlineData("game.vornabox", true)]
    [InlineData("game.vornabox.dev", false)]
    public void A_release_build_has_videos_and_any_other_offers_to_skip_them(string identifier, bool isRelease)
    {
        using var game = new GameHarness(new Setup { Settings = new() { ApplicationIdentifier = identifier } });
        var popup = new UIPopup(RewardPopups.SkipButton());

        popup.OfferSkip(() => { });
        AskForVideo(game, "video");

        Assert.Equal((isRelease, isRelease), (game.Shows("spot"), game.Toast is null));
        Assert.Equal(!isRelease, popup.popupButtons[0].isActive);
        // Passing null takes the offer back, in either build.
        popup.OfferSkip(null);
        Assert.False(popup.popupButtons[0].isActive);
    }

    /// <summary>
    /// Exactly one of the two callbacks should report for each name. The short wait lets the video,
    /// or the consent question, appear.
    /// </summary>
    private void AskForVideo(GameHarness game, string name)
    {
        ADSHandler.Instance.ShowRewardedVideo(() => outcomes.Add($"{name} paid"), () => outcomes.Add($"{name} closed"));
        game.Wait(0.4f);
    }
}

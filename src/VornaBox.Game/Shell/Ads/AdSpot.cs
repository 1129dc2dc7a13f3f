/*
 * Plays for five seconds and reports through closed how it ended. One tween drives the bar and the
 * countdown and then closes the spot as watched, while the cross closes it early as unwatched. The
 * music stops meanwhile.
 */
using VornaBox.Platform.Ads;

namespace VornaBox.Shell.Ads;

/// <summary>One showing of the spot: the trailer under a countdown and a cross. It removes itself when it ends.</summary>
/// <param name="closed">Told whether it was watched through.</param>
public sealed class AdSpot(AdKind kind, Action<bool> closed) : Component
{
    public const float Seconds = 5;

    private readonly Label countdown = new(TextStyles.Title);
    private readonly Slider progress = new(Frames.BarFill(Palette.Yellow)) { MaxValue = Seconds };
    private string? pausedMusic;

    protected override void OnCreate()
    {
        var caption = Text(kind == AdKind.RewardedVideo ? "spot-reward-in" : "spot-ends-in", TextStyles.Normal);
        Node.Named("spot").Blocking().Add(
            new Trailer(),
            Row(16, Picture(Icons.Video, 72), caption, countdown.Named("countdown").Size(44, Hug))
                .Framed(Frames.Smoke).Pad(22, 8).At(Anchor.TopLeft, 24, -24),
            progress.Framed(Frames.Track).Size(Fill, 36).Inset(left: 24, right: 24, bottom: 20).At(Anchor.Bottom),
            CloseButton(() => Close(isWatched: false)).At(Anchor.TopRight, -24, -24));

        // Read before StopMusic, since afterwards there is no current track to remember.
        pausedMusic = App.Audio.CurrentMusic;
        App.Audio.StopMusic();
        Play(Tween.Value(0, Seconds, Seconds, ShowTime, Ease.Linear).Then(() => Close(isWatched: true)));
    }

    private void ShowTime(float elapsed)
    {
        progress.Value = elapsed;
        // Rounded up, so it starts at 5, still shows 1 after 4.2 seconds and reaches 0 at the very
        // end.
        countdown.Text = $"{MathF.Ceiling(Seconds - elapsed)}";
    }

    private void Close(bool isWatched)
    {
        // Resumes the old track only if there was one and no other has started since.
        if (pausedMusic is not null && App.Audio.CurrentMusic is null)
            App.Audio.PlayMusic(pausedMusic);
        Node.Destroy();
        closed(isWatched);
    }
}

using System.Diagnostics;
using SkiaSharp;
using VornaBox.Content;
using VornaBox.Desktop.Display;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>Times whole frames of a game in the real window, against a window that draws one picture and nothing else.</summary>
public sealed class FrameTimer(Vector2 pixels) : IDisposable
{
    private const int WarmUpFrames = 30;
    private const int ScrollingFrames = 400;
    private const int BareFrames = 60;

    // Short enough to leave a screen as it is, yet everything that moves is still updated.
    private const float Instant = 1e-5f;

    private GameWindow? window;

    public GameWindow Window => window ??= Open();

    /// <summary>Times what the game now shows while it plays on, with the input of each frame given by its number.</summary>
    public Figure[] Frames(string name, GameHarness game, Action<int>? eachFrame = null, int frames = 300)
    {
        var before = Bare(game);
        WarmUp(game);
        var times = Times(game, frames, eachFrame);
        return new FrameCost(name, times, Median(before, Bare(game))).Figures;
    }

    /// <summary>Times frames while a list is scrolled to and fro.</summary>
    public Figure[] Scrolling(string name, GameHarness game, ScrollView list) => Frames(name, game, frame =>
    {
        var units = Math.Min(60, 2 * list.MaxOffset / ScrollingFrames);
        game.Stage.Input.Move(list.ScreenPosition);
        game.Stage.Input.Wheel((frame < ScrollingFrames / 2 ? -units : units) / list.NotchLength);
    }, ScrollingFrames);

    /// <summary>Times what the game now shows, and leaves it where it was.</summary>
    public FrameCost Held(string name, GameHarness game, int frames)
    {
        var before = Bare(game);
        WarmUp(game);
        var times = Times(game, frames, seconds: Instant);
        return new FrameCost(name, times, Median(before, Bare(game)));
    }

    /// <summary>The milliseconds that each of the next frames takes: input, update, drawing and the swap.</summary>
    public double[] Times(GameHarness game, int frames, Action<int>? eachFrame = null, float seconds = GameHarness.FrameSeconds)
    {
        game.WaitsForReplies = false;
        var times = Time(frames, frame =>
        {
            eachFrame?.Invoke(frame);
            game.Step(seconds);
            Window.Draw(game.Stage);
        });
        game.WaitsForReplies = true;
        return times;
    }

    /// <summary>Draws until every picture on screen is baked.</summary>
    public void WarmUp(GameHarness game)
    {
        for (var frame = 0; frame < WarmUpFrames || Window.Cache.IsBaking; frame++)
            Window.Draw(game.Stage);
    }

    public void Dispose() => window?.Dispose();

    private static double[] Time(int frames, Action<int> frame)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            frame(i);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        return times;
    }

    private GameWindow Open()
    {
        // The game reads all its art beside its first frames, before a player can get anywhere.
        _ = GameContent.Current;
        Art.ReadAll();
        return new GameWindow((int)pixels.X, (int)pixels.Y, vsync: false);
    }

    // The bare window is timed both before and after, since this machine's pace drifts over a few seconds.
    private static double Median(double[] before, double[] after) =>
        before.Concat(after).Order().ElementAt((before.Length + after.Length) / 2);

    private double[] Bare(GameHarness game)
    {
        var picture = game.Stage.Root.Add(new Image(BarePicture.Instance) { Fit = ImageFit.Stretch, Covers = true });
        WarmUp(game);
        var times = Time(BareFrames, _ => Window.Draw(game.Stage));
        picture.Destroy();
        return times;
    }

    private sealed class BarePicture() : Sprite("bare")
    {
        public static readonly BarePicture Instance = new();

        public override Vector2 Size => new(16, 9);

        public override bool IsOpaque => true;

        public override void Draw(SKCanvas canvas) => canvas.Clear(SKColors.RoyalBlue);
    }
}

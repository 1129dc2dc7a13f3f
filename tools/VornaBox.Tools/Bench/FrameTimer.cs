using System.Diagnostics;
using SkiaSharp;
using VornaBox.Desktop.Display;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>Times whole frames of a game in the real window, against a window that draws one picture and nothing else.</summary>
public sealed class FrameTimer(Vector2 pixels) : IDisposable
{
    private const double MostTimesBare = 5;
    private const double FrameBudget = 16.7;
    private const int WarmUpFrames = 30;

    private GameWindow? window;

    public GameWindow Window => window ??= new GameWindow((int)pixels.X, (int)pixels.Y, vsync: false);

    /// <summary>The median, as a multiple of the bare window's, and the 99th percentile of what the game now shows.</summary>
    /// <param name="name">What is being measured.</param>
    /// <param name="game">The running game.</param>
    /// <param name="eachFrame">The input of one frame, given its number.</param>
    /// <param name="frames">How many frames count.</param>
    public Figure[] Frames(string name, GameHarness game, Action<int>? eachFrame = null, int frames = 300)
    {
        var bare = Bare(game);
        Draw(game, WarmUpFrames);
        var times = Times(game, frames, eachFrame).Order().ToArray();
        return
        [
            new($"{name}: median frame ({times[frames / 2]:0.0} ms, bare {bare:0.0} ms)", times[frames / 2] / bare, "× bare", AtMost: MostTimesBare),
            new($"{name}: 99th percentile", times[(int)Math.Ceiling(frames * 0.99) - 1], "ms", AtMost: FrameBudget),
        ];
    }

    /// <summary>Times frames while a list is dragged to and fro over its whole length.</summary>
    public Figure[] Scrolling(string name, GameHarness game, ScrollView list)
    {
        const int Frames = 400;
        return this.Frames(name, game, frame =>
        {
            game.Stage.Input.Move(list.ScreenPosition);
            game.Stage.Input.Wheel((frame < Frames / 2 ? -1 : 1) * Math.Min(60, 2 * list.MaxOffset / Frames) / list.NotchLength);
        }, Frames);
    }

    /// <summary>The milliseconds that each of the next frames takes: input, update, drawing and the swap.</summary>
    public double[] Times(GameHarness game, int frames, Action<int>? eachFrame = null)
    {
        var times = new double[frames];
        game.WaitsForReplies = false;
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            eachFrame?.Invoke(i);
            game.Step();
            Window.Draw(game.Stage);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        game.WaitsForReplies = true;
        return times;
    }

    public void Dispose() => window?.Dispose();

    /// <summary>Draws without letting the game's time pass, and returns the median.</summary>
    private double Draw(GameHarness game, int frames)
    {
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Window.Draw(game.Stage);
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }

        return times.Order().ElementAt(frames / 2);
    }

    private double Bare(GameHarness game)
    {
        var layers = game.Stage.Root.Children.ToList();
        layers.ForEach(layer => layer.Visible = false);
        var picture = game.Stage.Root.Add(new Image(BarePicture.Instance) { Fit = ImageFit.Stretch });
        Draw(game, WarmUpFrames);
        var median = Draw(game, 100);
        picture.Destroy();
        layers.ForEach(layer => layer.Visible = true);
        return median;
    }

    private sealed class BarePicture() : Sprite("bare")
    {
        public static readonly BarePicture Instance = new();

        public override Vector2 Size => new(16, 9);

        public override bool IsOpaque => true;

        public override void Draw(SKCanvas canvas) => canvas.Clear(SKColors.RoyalBlue);
    }
}

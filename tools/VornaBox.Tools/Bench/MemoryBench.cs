using System.Diagnostics;
using System.Globalization;
using VornaBox.DevTools.Gallery.Chapters;
using VornaBox.Platform;
using VornaBox.Platform.Audio;

namespace VornaBox.DevTools.Bench;

/// <summary>The most memory that a game with its window and its server takes, in a process that has done nothing else.</summary>
public sealed class MemoryBench : IBench
{
    /// <summary>The command of that process.</summary>
    public const string Command = "bench-memory";

    private const int SlotChanges = 20;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(MemoryBench).Assembly.Location, Command])
        {
            RedirectStandardOutput = true,
        })!;
        var (toured, changed) = (ReadPeak(), ReadPeak());
        child.WaitForExit();
        return
        [
            new("Peak memory after every screen", toured, "MB", AtMost: 370),
            new($"Peak memory after {SlotChanges} changes of slot more", changed, "MB", AtMost: toured),
        ];

        double ReadPeak() => double.Parse(child.StandardOutput.ReadLine() ?? "NaN", CultureInfo.InvariantCulture);
    }

    /// <summary>Prints the peak after visiting every screen, and again after changing slots.</summary>
    public static int Tour()
    {
        using var timer = new FrameTimer(new Vector2(1280, 720));
        var samples = new float[1024];
        // A hostile server's megabytes of text are a stress of their own, not a screen of ordinary play.
        foreach (var chapter in ScreenTour.Chapters.Where(chapter => chapter is not OutsideTextsChapter))
        {
            using var tour = new ScreenTour(timer.Window.Pixels, (_, game) => Show(game));
            chapter.Shoot(tour);
        }

        using var last = new GameHarness(Records.Complete);
        Show(last);
        PrintPeak();
        for (var change = 0; change < SlotChanges; change++)
        {
            last.Go("more", "settings", "saves");
            Show(last);
            last.Go($"slot-{(change + 1) % 2}/slot", "play");
            if (last.Shows("greeting"))
                last.PassGreeting("Second");
            Show(last);
        }

        PrintPeak();
        return 0;

        void Show(GameHarness game)
        {
            // As if there were a device, so that music and sounds are rendered, played and let go.
            App.Audio.Start();
            timer.WarmUp(game);
            for (var mixed = 0; mixed < 2 * AudioManager.SampleRate; mixed += samples.Length / 2)
                App.Audio.Mix(samples);
        }
    }

    private static void PrintPeak() => Console.WriteLine(Process.GetCurrentProcess().PeakWorkingSet64 / (1 << 20));
}

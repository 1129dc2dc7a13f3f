/*
 * Publishes the desktop project into a temporary folder, starts the result five times and reports
 * the slowest start. Launch polls the game's log, through ReadLog, for the line that says the main
 * scene is on screen.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using VornaBox.DevTools.Check;

namespace VornaBox.DevTools.Bench;

/// <summary>Publishes the game and times it from its launch until the main menu is on screen.</summary>
public sealed class StartBench : IBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        var folder = Directory.CreateTempSubdirectory("vornabox-").FullName;
        var project = Path.Combine(Repository.Root, "src", "VornaBox.Desktop");
        string[] publish =
            ["publish", project, "-r", RuntimeInformation.RuntimeIdentifier, "-o", folder, "-v", "quiet", "--disable-build-servers"];
        using (var build = Process.Start("dotnet", publish))
            build.WaitForExit();

        // Each launch gets a data folder of its own, so it counts as a first start and cannot find
        // the log line of an earlier one. ToList runs all launches before the folder is deleted
        // below.
        var seconds = Enumerable.Range(0, Launches)
            .Select(launch => Launch(folder, Path.Combine(folder, $"player{launch}"))).Order().ToList();
        Directory.Delete(folder, recursive: true);
        return [new($"Published build to the main menu: slowest of {Launches} first starts", seconds[^1], "s", AtMost: 2)];
    }

    /// <summary>
    /// If the line does not appear, this gives up after 20 seconds and returns that time, which
    /// misses the limit of 2.
    /// </summary>
    private static double Launch(string folder, string data)
    {
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(folder, "vornabox"), ["--data", data]);
        while (clock.Elapsed < Patience && !ReadLog(data).Contains($"Scene {Game.MainScene} is on screen"))
            Thread.Sleep(10);

        // The time is read first, so that killing the game is not part of it.
        var elapsed = clock.Elapsed;
        game.Kill();
        game.WaitForExit();
        return elapsed.TotalSeconds;
    }

    private static string ReadLog(string data)
    {
        var path = Path.Combine(data, "logs", "vornabox.log");
        if (!File.Exists(path))
            return "";
        // The game may still have the log open for writing, which a narrower share mode would
        // refuse.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}

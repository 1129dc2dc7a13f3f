/*
 * Goes through all skins twice: first baking each model directly to time it, then showing each in
 * one on-screen display to see how large the window's sprite cache grows.
 */
using System.Diagnostics;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>What the fighters' pictures cost to bake and to keep.</summary>
public sealed class CastBench : IBench
{
    private const float DetailSide = 740;
    private const double Megabyte = 1 << 20;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(new Setup { Pixels = timer.Window.Pixels });
        // Turns stage units into pixels, so the bake has the size that the display below takes up
        // in this window.
        var side = (int)(DetailSide * game.Stage.PixelsPerUnit);
        var bakes = SkirmerManager.AllSkins.Select(skin => BakeTime(skin, side)).Order().ToList();
        yield return new Figure($"Baking a model at {side} px: median of all skins", bakes[bakes.Count / 2], "ms", AtMost: 8);
        yield return new Figure($"Baking a model at {side} px: slowest skin", bakes[^1], "ms", AtMost: 8);

        var model = game.Stage.Overlay.Add(new ModelDisplay().Size(DetailSide));
        var (cache, most) = (timer.Window.Cache, 0L);
        foreach (var skin in SkirmerManager.AllSkins)
        {
            model.Initialize(skin);
            timer.Times(game, frames: 3);
            // Read after each skin, because the cache may drop pictures and end up smaller than
            // its peak.
            most = Math.Max(most, cache.Bytes);
        }

        yield return new Figure("Sprite cache after every skin in turn", most / Megabyte, "MB", AtMost: cache.Bound / Megabyte);
    }

    /// <summary>The best of a few, which leaves out reading the parts' files.</summary>
    private static double BakeTime(Skin skin, int side) => Enumerable.Range(0, 3).Min(_ =>
    {
        // The time is read before the image is disposed, so freeing it is not counted.
        var started = Stopwatch.GetTimestamp();
        using var image = skin.Model.Bake(side, side);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    });
}

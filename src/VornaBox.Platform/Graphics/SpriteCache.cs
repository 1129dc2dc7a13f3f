using System.Diagnostics;

namespace VornaBox.Platform.Graphics;

/// <summary>Sprites rasterised at the sizes they are shown in, within a bound on memory.</summary>
public sealed class SpriteCache(GRContext? gpu = null) : IDisposable
{
    private const long SmallestBound = 32 << 20;
    private const int ScreensKept = 9;
    private const int LargePixels = 500 * 500;

    // A screen full of new pictures must leave most cores to the frame itself.
    private static readonly TaskFactory Bakers = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 3)).ConcurrentScheduler);

    private readonly Dictionary<Key, BakedSprite> entries = [];
    private readonly Dictionary<Sprite, BakedSprite> latest = [];
    private readonly Dictionary<Key, Task<BakedSprite>> baking = [];
    private TimeSpan spent;
    private long frame;

    /// <summary>
    /// How long a frame may spend baking. The rest, and all large or intricate pictures, are baked on other threads and
    /// show a little later. Unset, every frame waits for all its pictures.
    /// </summary>
    public TimeSpan? Budget { get; init; }

    public long Bound { get; private set; } = SmallestBound;

    public long Bytes { get; private set; }

    /// <summary>Some picture that was asked for is not there yet.</summary>
    public bool IsBaking => baking.Count > 0;

    /// <summary>The sprite at that size; while that is being baked, at another size or else null.</summary>
    public BakedSprite? Get(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        var entry = entries.GetValueOrDefault(key) ?? Bake(key) ?? latest.GetValueOrDefault(sprite);
        entry?.LastUsed = frame;
        return entry;
    }

    /// <summary>Frees the picture of a sprite that will not be shown again.</summary>
    public void Forget(Sprite sprite)
    {
        if (latest.TryGetValue(sprite, out var entry))
            Remove(entry);
    }

    public void BeginFrame(int screenPixels)
    {
        (frame, spent) = (frame + 1, TimeSpan.Zero);
        Bound = Math.Max(SmallestBound, 4L * screenPixels * ScreensKept);
        var started = Stopwatch.GetTimestamp();
        foreach (var (key, task) in baking)
        {
            if (Stopwatch.GetElapsedTime(started) > Budget)
                break;
            if (task.IsCompleted && baking.Remove(key))
                Store(task.GetAwaiter().GetResult());
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values.ToList())
            Remove(entry);
    }

    private BakedSprite? Bake(Key key)
    {
        if (baking.ContainsKey(key))
            return null;
        if (Budget is { } budget && (spent > budget || key.Sprite.IsIntricate || key.Width * key.Height > LargePixels))
        {
            BakeAside(key);
            return null;
        }

        var started = Stopwatch.GetTimestamp();
        var entry = Store(key.Bake());
        spent += Stopwatch.GetElapsedTime(started);
        return entry;
    }

    private void BakeAside(Key key)
    {
        // While a window is being dragged larger, each frame asks for another size.
        if (!baking.Keys.Any(other => other.Sprite == key.Sprite))
            baking[key] = Bakers.StartNew(() => key.Bake());
    }

    private BakedSprite Store(BakedSprite baked)
    {
        if (gpu != null)
            baked.Upload(gpu);
        if (Bytes + baked.Bytes > Bound)
            Evict(Bound * 7 / 8 - baked.Bytes);
        (Bytes, baked.LastUsed) = (Bytes + baked.Bytes, frame);
        return entries[Key.Of(baked)] = latest[baked.Sprite] = baked;
    }

    private void Evict(long downTo)
    {
        foreach (var entry in entries.Values.OrderBy(entry => entry.LastUsed).ToList().TakeWhile(_ => Bytes > downTo))
            Remove(entry);
    }

    private void Remove(BakedSprite entry)
    {
        entries.Remove(Key.Of(entry));
        if (latest.GetValueOrDefault(entry.Sprite) == entry)
            latest.Remove(entry.Sprite);
        Bytes -= entry.Bytes;
        entry.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public static Key Of(BakedSprite baked) => new(baked.Sprite, baked.Image.Width, baked.Image.Height);

        public BakedSprite Bake() => new(Sprite, Width, Height);
    }
}

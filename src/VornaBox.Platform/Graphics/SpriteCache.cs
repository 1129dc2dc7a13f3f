using System.Diagnostics;
using VornaBox.Platform.Graphics.Atlas;

namespace VornaBox.Platform.Graphics;

/// <summary>Sprites rasterised at the sizes they are shown in, within a bound on memory.</summary>
public sealed class SpriteCache : IDisposable
{
    private const long SmallestBound = 32 << 20;
    private const int ScreensKept = 9;
    private const int LargePixels = 500 * 500;

    // A full atlas gives back this share of a page at a time, so that it does not sort its pictures every frame.
    private const int PageShareFreed = 8;

    // A screen full of new pictures must leave most cores to the frame itself.
    private static readonly TaskFactory Bakers = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 3)).ConcurrentScheduler);

    private readonly ITextureStore store;
    private readonly TextureAtlas atlas;
    private readonly Dictionary<Key, BakedSprite> entries = [];
    private readonly Dictionary<Sprite, BakedSprite> latest = [];
    private readonly Dictionary<Key, Task<BakedSprite>> baking = [];

    // Baked before anything shows them: they hold nothing up until a frame asks for them.
    private readonly Dictionary<Key, Task<BakedSprite>> ahead = [];
    private TimeSpan spent;
    private long frame;
    private long ownBytes;

    /// <summary>Keeps pictures in <paramref name="store"/>, or in plain memory.</summary>
    public SpriteCache(ITextureStore? store = null)
    {
        this.store = store ?? new RasterTextures();
        atlas = new TextureAtlas(this.store.NewPage);
    }

    /// <summary>
    /// How long a frame may spend baking. The rest, and all large or intricate pictures, are baked on other threads and
    /// show a little later. Unset, every frame waits for all its pictures.
    /// </summary>
    public TimeSpan? Budget { get; init; }

    public long Bound { get; private set; } = SmallestBound;

    internal ITextureStore Textures => store;

    /// <summary>The pictures with textures of their own, and the atlas's pages.</summary>
    public long Bytes => ownBytes + atlas.Bytes;

    /// <summary>Some picture that was asked for is not there yet.</summary>
    public bool IsBaking => baking.Count > 0;

    /// <summary>Some picture that was asked for ahead is not there yet.</summary>
    public bool IsPreparing => ahead.Count > 0;

    /// <summary>Counts the pictures baked aside that have come, each once it is there to draw.</summary>
    public long Arrivals { get; private set; }

    /// <summary>The sprite at that size; while that is being baked, at another size or else null.</summary>
    public BakedSprite? Get(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        var entry = entries.GetValueOrDefault(key) ?? Arrived(key) ?? Bake(key) ?? latest.GetValueOrDefault(sprite);
        entry?.LastUsed = frame;
        return entry;
    }

    /// <summary>
    /// The sprite at that size if it is baked by now. If not, it is baked aside for a later frame, unless every frame waits
    /// for its pictures: then it is baked at once.
    /// </summary>
    public BakedSprite? Find(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (Budget == null || entries.ContainsKey(key) || ahead.GetValueOrDefault(key) is { IsCompleted: true })
            return Get(sprite, width, height);
        if (!baking.ContainsKey(key))
            Prepare(sprite, width, height);
        return null;
    }

    /// <summary>
    /// Starts baking, on another thread, a sprite that a frame will soon ask for at that size, so that the frame need
    /// not. Where every frame waits for its pictures anyway, it does nothing.
    /// </summary>
    public void Prepare(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (Budget != null && !entries.ContainsKey(key) && !baking.ContainsKey(key) && !ahead.ContainsKey(key))
            ahead[key] = StartBaking(key);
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
        atlas.BeginFrame();
        var started = Stopwatch.GetTimestamp();
        StoreBaked(baking, started);
        StoreBaked(ahead, started);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values.ToList())
            Remove(entry);
        foreach (var task in ahead.Values)
            task.ContinueWith(baked => baked.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        atlas.Dispose();
    }

    private void StoreBaked(Dictionary<Key, Task<BakedSprite>> tasks, long started)
    {
        foreach (var (key, task) in tasks)
        {
            if (Stopwatch.GetElapsedTime(started) > Budget)
                break;
            if (task.IsCompleted && tasks.Remove(key))
            {
                Store(task.GetAwaiter().GetResult());
                Arrivals++;
            }
        }
    }

    /// <summary>
    /// A picture baked ahead, now asked for. One still baking is waited for while the frame's budget lasts, which costs
    /// the frame no more than baking it would have; past that it is left to come like any other baked aside.
    /// </summary>
    private BakedSprite? Arrived(Key key)
    {
        if (!ahead.Remove(key, out var task))
            return null;

        var started = Stopwatch.GetTimestamp();
        if (!task.IsCompleted && !(Budget > spent && task.Wait(Budget.Value - spent)))
        {
            baking[key] = task;
            return null;
        }

        spent += Stopwatch.GetElapsedTime(started);
        Arrivals++;
        return Store(task.GetAwaiter().GetResult());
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
            baking[key] = StartBaking(key);
    }

    // Apart, so that a frame that asks for what is there already makes no closure: lists ask every frame.
    private static Task<BakedSprite> StartBaking(Key key) => Bakers.StartNew(() => key.Bake());

    private BakedSprite Store(BakedSprite baked)
    {
        if (!TextureAtlas.Takes(baked.Width, baked.Height) || !TryPlace(baked))
        {
            baked.Keep(store);
            if (Bytes + baked.Bytes > Bound)
                EvictOwn(Bound * 7 / 8 - baked.Bytes);
            ownBytes += baked.Bytes;
        }

        baked.LastUsed = frame;
        return entries[Key.Of(baked)] = latest[baked.Sprite] = baked;
    }

    /// <summary>Moves a picture into the atlas, and when that is full, makes room there for the next frames.</summary>
    private bool TryPlace(BakedSprite baked)
    {
        if (atlas.Add(baked.Image) is var (page, area))
        {
            baked.MoveTo(page, area);
            return true;
        }

        var freed = 0L;
        foreach (var entry in entries.Values.Where(entry => entry.IsInAtlas && entry.LastUsed < frame)
                     .OrderBy(entry => entry.LastUsed).ToList())
        {
            Remove(entry);
            freed += entry.Bytes;
            if (freed > TextureAtlas.PageBytes / PageShareFreed)
                break;
        }

        return false;
    }

    private void EvictOwn(long downTo)
    {
        foreach (var entry in entries.Values.Where(entry => !entry.IsInAtlas).OrderBy(entry => entry.LastUsed).ToList()
                     .TakeWhile(_ => Bytes > downTo))
        {
            Remove(entry);
        }
    }

    private void Remove(BakedSprite entry)
    {
        entries.Remove(Key.Of(entry));
        if (latest.GetValueOrDefault(entry.Sprite) == entry)
            latest.Remove(entry.Sprite);
        if (!entry.IsInAtlas)
            ownBytes -= entry.Bytes;
        entry.Dispose();
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public static Key Of(BakedSprite baked) => new(baked.Sprite, baked.Width, baked.Height);

        public BakedSprite Bake() => new(Sprite, Width, Height);
    }
}

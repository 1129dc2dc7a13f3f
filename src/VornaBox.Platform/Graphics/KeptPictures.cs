using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Graphics;

/// <summary>
/// The pictures of the nodes that keep one. A picture holds while its node's versions, size and scale stay as they were
/// when it was taken; it goes once its node has not been drawn for a while.
/// </summary>
internal sealed class KeptPictures : IDisposable
{
    // A row that scrolled away and back within this many frames keeps its picture.
    private const int UnusedFrames = 30;

    // Taking a picture costs a little more than drawing the node, so a list that scrolls in takes a few a frame.
    private const int TakenPerFrame = 2;

    private const long MostBytes = 16 << 20;

    private readonly Dictionary<Node, Kept> kept = [];
    private readonly List<Node> unused = [];
    private int frame;
    private int taken;

    public long Bytes { get; private set; }

    public bool MayTake(int width, int height) => taken < TakenPerFrame && Bytes + 4L * width * height <= MostBytes;

    public void BeginFrame()
    {
        (frame, taken) = (frame + 1, 0);
        foreach (var (node, picture) in kept)
        {
            if (node.IsDestroyed || frame - picture.LastDrawn > UnusedFrames)
                unused.Add(node);
        }

        foreach (var node in unused)
        {
            Forget(kept[node]);
            kept.Remove(node);
        }

        unused.Clear();
    }

    /// <summary>The node's entry as it looks now; one whose look has changed since has lost its picture.</summary>
    public Kept Track(Node node, in Look look)
    {
        if (!kept.TryGetValue(node, out var picture))
            kept[node] = picture = new Kept { Look = look };
        else if (picture.Look != look)
            (Forget(picture).Look, picture.SteadyFrames, picture.MissedAt) = (look, 0, null);
        else if (picture.LastDrawn != frame)
            picture.SteadyFrames++;

        picture.LastDrawn = frame;
        return picture;
    }

    public void Take(Kept picture, SKImage image)
    {
        (picture.Image, taken) = (image, taken + 1);
        Bytes += 4L * image.Width * image.Height;
    }

    public void Dispose()
    {
        foreach (var picture in kept.Values)
            Forget(picture);
        kept.Clear();
    }

    private Kept Forget(Kept picture)
    {
        if (picture.Image is { } image)
        {
            Bytes -= 4L * image.Width * image.Height;
            image.Dispose();
        }

        picture.Image = null;
        picture.Live.Clear();
        return picture;
    }

    /// <summary>What a picture depends on: all changes below the node, its size, and its scale and turn on screen.</summary>
    public readonly record struct Look(long Version, long Motion, Vector2 Extent, float M11, float M12, float M21, float M22);

    public sealed class Kept
    {
        public Look Look { get; set; }

        public SKImage? Image { get; set; }

        /// <summary>Frames in a row that it has looked the same.</summary>
        public int SteadyFrames { get; set; }

        /// <summary>How many pictures had come when a take last lacked one; null while none has.</summary>
        public long? MissedAt { get; set; }

        /// <summary>What below it changes by itself, left out of the picture and drawn over it, where it lies in it.</summary>
        public List<(Node Node, Matrix3x2 Transform, float Opacity)> Live { get; } = [];

        public int LastDrawn { get; set; }
    }
}

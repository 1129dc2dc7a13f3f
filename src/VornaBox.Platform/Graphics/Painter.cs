using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Graphics;

/// <summary>Draws the stage on a canvas. Nodes call it in their own space: interface units from their centre, y up.</summary>
public sealed class Painter(SpriteCache cache) : IDisposable
{
    // Badges and glows stick out of their nodes, so culling leaves this many units of slack.
    private const float Overhang = 140;
    private const int LargestBake = 4096;
    private const int WideMiddle = 40;
    private const int MiddleCell = 4;

    // Room around a kept picture for what sticks out of its node: badges, outlines and glows.
    private const float KeptMargin = 24;

    private static readonly SKColor Blank = new(0x16, 0x24, 0x6E);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new();
    private readonly Tints tints = new();
    private readonly FrozenBackdrop backdrop = new();
    private readonly KeptPictures kept = new();
    private SKCanvas canvas = null!;

    // While the backdrop's picture stands in, drawing goes down this path and starts at its end.
    private Node[]? skipping;
    private int skipDepth;

    // While the backdrop's picture is taken, drawing ends at this node.
    private Node? stopAt;
    private bool stopped;
    private Node? topmostFreezing;

    // While a node's own picture is taken: that node, what in it changes by itself, and whether a picture was not baked yet.
    private readonly List<(Node, Matrix3x2, float)> takingLive = [];
    private Node? taking;
    private bool missedSprite;
    private Matrix3x2 matrix;
    private float alpha;
    private float pixelsPerUnit;

    public SpriteCache Cache => cache;

    public void Draw(Stage stage, SKCanvas target)
    {
        var pixels = stage.Size * stage.PixelsPerUnit;
        var screen = new Matrix3x2(stage.PixelsPerUnit, 0, 0, -stage.PixelsPerUnit, pixels.X / 2, pixels.Y / 2);
        pixelsPerUnit = stage.PixelsPerUnit;
        cache.BeginFrame((int)(pixels.X * pixels.Y));
        kept.BeginFrame();
        if (backdrop.Wanted(pixels) is { } freezing && !cache.IsBaking)
            TakeBackdrop(stage.Root, freezing, screen, pixels);

        canvas = target;
        canvas.Clear(Blank);
        if (backdrop.Lineage is { } lineage)
        {
            canvas.DrawImage(backdrop.Picture, 0, 0, Exact);
            (skipping, skipDepth) = (lineage, 0);
        }

        topmostFreezing = null;
        Draw(stage.Root, screen, 1, null);
        skipping = null;
        canvas.ResetMatrix();
        backdrop.EndFrame(topmostFreezing);
    }

    /// <summary>Stretches a sprite over a rectangle, keeping its slices. False while the sprite is still being baked.</summary>
    public bool Sprite(Sprite sprite, Vector2 center, Vector2 size, SKColor tint, bool grey = false)
    {
        var local = Matrix3x2.CreateTranslation(center) * matrix;
        if (size.X <= 0 || size.Y <= 0)
            return true;

        var isSliced = sprite.Slices != default;
        var density = Density(local);
        var pixels = (isSliced ? sprite.Size : size) * density;

        // What a list brings near is baked aside, so that it is ready when it scrolls in; an intricate picture is
        // asked for outright, since no frame could bake it in time.
        if (!sprite.IsIntricate && !IsOnScreen(local, size))
        {
            if (IsNear(local, size))
                cache.Prepare(sprite, Side(pixels.X), Side(pixels.Y));
            return true;
        }

        // A kept picture is taken whole, often of a row not yet on screen: it waits for its pictures rather than bake them.
        if ((taking != null ? cache.Find(sprite, Side(pixels.X), Side(pixels.Y)) : Baked(sprite, pixels)) is not { } baked)
        {
            missedSprite |= taking != null;
            return false;
        }

        Use(tint, grey);
        var isUnscaled = local.M12 == 0 && Math.Abs(local.M11 - density) < 1e-5f && Math.Abs(local.M22 + density) < 1e-5f;
        var area = isUnscaled ? EnterPixels(local.Translation, size * density) : Enter(local, size, density);
        if (isSliced)
            DrawFrame(baked, area, isUnscaled);
        else
            canvas.DrawImage(baked.Image, baked.Source, area, isUnscaled && area.Width == baked.Width ? Exact : Smooth, paint);
        return true;
    }

    /// <summary>Has a sprite baked aside at the size it would be drawn here, for a frame that will soon show it.</summary>
    public void Prepare(Sprite sprite, Vector2 size)
    {
        var pixels = (sprite.Slices != default ? sprite.Size : size) * Density(matrix);
        if (size.X > 0 && size.Y > 0)
            cache.Prepare(sprite, Side(pixels.X), Side(pixels.Y));
    }

    /// <summary>Draws one of many moving copies of a sprite, all from the picture baked for <paramref name="size"/>.</summary>
    public void Stamp(Sprite sprite, Vector2 size, Vector2 center, float scale, float degrees, SKColor tint)
    {
        var local = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        local.Translation = center;
        local *= matrix;
        if (!IsOnScreen(local, size) || Baked(sprite, size * pixelsPerUnit) is not { } baked)
            return;

        Use(tint, grey: false);
        SetMatrix(local, 1);
        canvas.DrawImage(baked.Image, baked.Source, Centered(size), Smooth, paint);
    }

    public void Fill(Vector2 center, Vector2 size, SKColor color)
    {
        Use(SKColors.White, grey: false);
        paint.Color = color.WithAlpha((byte)(color.Alpha * alpha));
        SetMatrix(Matrix3x2.CreateTranslation(center) * matrix, 1);
        canvas.DrawRect(Centered(size), paint);
    }

    /// <summary>
    /// The bare canvas for what cannot be baked, with its origin at the node's centre and y down, and the node's alpha.
    /// Restore it when done.
    /// </summary>
    public (SKCanvas Canvas, float Alpha) Save()
    {
        canvas.Save();
        SetMatrix(matrix, 1);
        return (canvas, alpha);
    }

    public void Dispose()
    {
        backdrop.Dispose();
        kept.Dispose();
        paint.Dispose();
        tints.Dispose();
        cache.Dispose();
    }

    private static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static SKRect Box(in Matrix3x2 transform, Vector2 size)
    {
        var width = Math.Abs(transform.M11) * size.X + Math.Abs(transform.M21) * size.Y;
        var height = Math.Abs(transform.M12) * size.X + Math.Abs(transform.M22) * size.Y;
        return SKRect.Create(transform.M31 - width / 2, transform.M32 - height / 2, width, height);
    }

    private static int FirstUncovered(IReadOnlyList<Node> siblings)
    {
        var first = siblings.Count - 1;
        while (first > 0 && siblings[first] is not { Covers: true, Visible: true })
            first--;
        return Math.Max(first, 0);
    }

    private void Draw(Node node, in Matrix3x2 parent, float parentAlpha, SKRect? clip)
    {
        stopped |= node == stopAt;
        var opacity = Math.Min(1, parentAlpha * node.Alpha);
        if (stopped || !node.Visible || opacity < 0.004f)
            return;

        var transform = node.Transform * parent;
        var box = Box(transform, node.Extent);
        var slack = Overhang * pixelsPerUnit;
        if (transform.GetDeterminant() == 0 || (clip != null && !SKRect.Inflate(box, slack, slack).IntersectsWith(clip.Value)))
            return;

        node.Arrange();
        if (node.FreezesBehind)
            topmostFreezing = node;

        // On the way to the frozen backdrop's end, only what is drawn after that node is drawn.
        var isBehind = skipping != null && skipping[skipDepth] == node;
        if (isBehind && skipDepth == skipping!.Length - 1)
            (isBehind, skipping) = (false, null);

        if (node.KeepsPicture && !isBehind && taking == null && DrawKept(node, transform, opacity, clip))
            return;
        DrawContent(node, transform, opacity, clip, isBehind);
    }

    private void DrawContent(Node node, in Matrix3x2 transform, float opacity, SKRect? clip, bool isBehind)
    {
        if (taking != null && node.IsAnimated)
        {
            takingLive.Add((node, transform, opacity));
            return;
        }

        (matrix, alpha) = (transform, opacity);
        if (node.Background != null && !isBehind)
            Sprite(node.Background, Vector2.Zero, node.Extent, SKColors.White);
        if (!isBehind)
            node.Paint(this);

        if (node.Clips)
        {
            clip = Box(transform, node.Extent);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip.Value);
        }

        var first = FirstUncovered(node.Children);
        if (isBehind)
            first = Math.Max(first, IndexOf(node.Children, skipping![++skipDepth]));
        for (var i = first; i < node.Children.Count && !stopped; i++)
            Draw(node.Children[i], transform, opacity, clip);
        if (node.Clips)
            canvas.Restore();
    }

    /// <summary>Draws the node from its kept picture, taking that first if it is due. False where it is drawn as it is.</summary>
    private bool DrawKept(Node node, in Matrix3x2 transform, float opacity, SKRect? clip)
    {
        var entry = kept.Track(node, new KeptPictures.Look(
            node.Version, node.Motion, node.Extent, transform.M11, transform.M12, transform.M21, transform.M22));
        // While pictures are still baking, one taken now would likely lack some and be thrown away; one that lacked a
        // picture is taken again only once some picture has come since.
        if (entry.Image == null && entry.SteadyFrames >= 1 && !cache.IsBaking && entry.MissedAt != cache.Arrivals
            && transform.M12 == 0 && transform.M21 == 0)
            TakeKept(node, transform, entry);
        if (entry.Image is not { } image)
            return false;

        (matrix, alpha) = (transform, opacity);
        Use(SKColors.White, grey: false);
        canvas.ResetMatrix();

        // The picture was taken with the node's centre in its middle; only the place on screen has changed since.
        var moved = transform.Translation - new Vector2(image.Width, image.Height) / 2;
        var corner = Vector2.Round(moved + new Vector2(0.01f));
        canvas.DrawImage(image, corner.X, corner.Y, Exact, paint);
        foreach (var (live, taken, share) in entry.Live)
        {
            var now = taken;
            now.Translation += moved;
            DrawContent(live, now, share * opacity, clip, isBehind: false);
        }

        return true;
    }

    /// <summary>Draws the node on a clear canvas of its own, on whole pixels around its centre, and keeps that picture.</summary>
    private void TakeKept(Node node, Matrix3x2 transform, KeptPictures.Kept entry)
    {
        var margin = KeptMargin * pixelsPerUnit;
        var width = 2 * (int)MathF.Ceiling((node.Extent.X * Math.Abs(transform.M11) + 2 * margin) / 2);
        var height = 2 * (int)MathF.Ceiling((node.Extent.Y * Math.Abs(transform.M22) + 2 * margin) / 2);
        if (!kept.MayTake(width, height) || width > LargestBake || height > LargestBake)
            return;

        using var surface = cache.Textures.NewSurface(width, height, isOpaque: false);
        var (screen, state) = (canvas, (matrix, alpha));
        (canvas, taking, missedSprite) = (surface.Canvas, node, false);
        takingLive.Clear();
        canvas.Clear(SKColors.Transparent);
        transform.Translation = new Vector2(width / 2, height / 2);
        DrawContent(node, transform, 1, null, isBehind: false);
        (canvas, taking, (matrix, alpha)) = (screen, null, state);

        // A picture that was still baking would be missing until the node changes.
        if (missedSprite)
        {
            entry.MissedAt = cache.Arrivals;
            return;
        }

        kept.Take(entry, surface.Snapshot());
        entry.Live.AddRange(takingLive);
    }

    private static int IndexOf(IReadOnlyList<Node> nodes, Node node)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] == node)
                return i;
        }

        return nodes.Count;
    }

    /// <summary>Draws all that lies behind the freezing node on a canvas of its own, and keeps that picture.</summary>
    private void TakeBackdrop(Node root, Node freezing, in Matrix3x2 screen, Vector2 pixels)
    {
        using var surface = cache.Textures.NewSurface((int)pixels.X, (int)pixels.Y, isOpaque: true);
        canvas = surface.Canvas;
        canvas.Clear(Blank);
        (stopAt, stopped) = (freezing, false);
        Draw(root, screen, 1, null);
        (stopAt, stopped) = (null, false);

        // A picture that was not baked yet would be missing from it for as long as the backdrop holds.
        if (!cache.IsBaking)
            backdrop.Take(surface.Snapshot());
    }

    private bool IsOnScreen(in Matrix3x2 transform, Vector2 size) => Box(transform, size).IntersectsWith(canvas.DeviceClipBounds);

    private bool IsNear(in Matrix3x2 transform, Vector2 size)
    {
        var slack = Overhang * pixelsPerUnit;
        return SKRect.Inflate(Box(transform, size), slack, slack).IntersectsWith(canvas.DeviceClipBounds);
    }

    /// <summary>Pixels a unit to bake at. Scale counts in coarse steps, so that a tween reuses one picture.</summary>
    private float Density(in Matrix3x2 transform)
    {
        var scale = Math.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
        return pixelsPerUnit * (scale / pixelsPerUnit) switch { < 1.35f => 1, < 2.2f => 1.75f, _ => 2.75f };
    }

    private static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestBake);

    private BakedSprite? Baked(Sprite sprite, Vector2 pixels) => cache.Get(sprite, Side(pixels.X), Side(pixels.Y));

    /// <summary>Draws a frame's nine cells, each from its place in the picture, or its flat middle as a fill.</summary>
    private void DrawFrame(BakedSprite frame, SKRect area, bool isUnscaled)
    {
        var (source, edge) = (frame.Source, frame.Middle);
        var middle = new SKRect(area.Left + edge.Left, area.Top + edge.Top,
            area.Right - (frame.Width - edge.Right), area.Bottom - (frame.Height - edge.Bottom));

        // Without a graphics card the frame time goes on pixels: a flat fill costs a sixth of a filtered picture.
        var fillsMiddle = isUnscaled && frame.MiddleColor != null && Math.Min(middle.Width, middle.Height) >= WideMiddle;

        // Stretching one colour exactly looks the same as smoothly, and keeps the frame in the batch of exact pictures.
        var sampling = isUnscaled && frame.MiddleColor != null ? Exact : Smooth;
        ReadOnlySpan<SKPoint> from =
        [
            source.Location, new(source.Left + edge.Left, source.Top + edge.Top),
            new(source.Left + edge.Right, source.Top + edge.Bottom), new(source.Right, source.Bottom),
        ];
        ReadOnlySpan<SKPoint> to =
            [area.Location, middle.Location, new(middle.Right, middle.Bottom), new(area.Right, area.Bottom)];
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != MiddleCell || !fillsMiddle)
                canvas.DrawImage(frame.Image, Cell(from, cell), Cell(to, cell), sampling, paint);
        }

        if (!fillsMiddle)
            return;
        paint.Color = frame.MiddleColor!.Value.WithAlpha((byte)(frame.MiddleColor.Value.Alpha * paint.Color.Alpha / 255));
        canvas.DrawRect(middle, paint);

        static SKRect Cell(ReadOnlySpan<SKPoint> cuts, int cell) =>
            new(cuts[cell % 3].X, cuts[cell / 3].Y, cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y);
    }

    /// <summary>Moves the canvas into the baked picture's pixels and returns the rectangle to draw it in.</summary>
    private SKRect Enter(in Matrix3x2 transform, Vector2 size, float density)
    {
        SetMatrix(transform, density);
        return Centered(size * density);
    }

    /// <summary>The same for a picture at its own size, on whole pixels, which keeps it and its text sharp.</summary>
    private SKRect EnterPixels(Vector2 center, Vector2 size)
    {
        canvas.ResetMatrix();
        var pixels = Vector2.Round(size);
        var corner = Vector2.Round(center - pixels / 2 + new Vector2(0.01f));
        return SKRect.Create(corner.X, corner.Y, pixels.X, pixels.Y);
    }

    private void SetMatrix(in Matrix3x2 m, float density) =>
        canvas.SetMatrix(new SKMatrix(
            m.M11 / density, -m.M21 / density, m.M31,
            m.M12 / density, -m.M22 / density, m.M32, 0, 0, 1));

    private void Use(SKColor tint, bool grey)
    {
        paint.Color = SKColors.White.WithAlpha((byte)(tint.Alpha * alpha));
        paint.ColorFilter = tints.Get(tint.WithAlpha(255), grey);
    }
}

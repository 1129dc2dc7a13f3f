using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Graphics;

/// <summary>
/// The picture of all that lies behind the topmost node that freezes what is behind it. A popup over a busy screen then
/// costs little more than the popup itself.
/// </summary>
internal sealed class FrozenBackdrop : IDisposable
{
    // Whatever changes all the time behind a popup is drawn as it is, rather than taken anew every frame.
    private const int SteadyFrames = 10;

    private Node[] lineage = [];
    private long signature;
    private int steadyFrames;

    /// <summary>From the root to the freezing node, while the picture holds.</summary>
    public Node[]? Lineage => Picture != null ? lineage : null;

    public SKImage? Picture { get; private set; }

    /// <summary>The node that a picture should be taken under before this frame is drawn.</summary>
    public Node? Wanted(Vector2 pixels)
    {
        if (lineage.Length == 0 || !lineage[^1].IsShown || !StillLeadsThere())
        {
            Forget();
            lineage = [];
        }
        else if (Picture != null && (Picture.Width, Picture.Height) != ((int)pixels.X, (int)pixels.Y))
        {
            Forget();
        }

        return Picture == null && lineage.Length > 0 && steadyFrames >= SteadyFrames ? lineage[^1] : null;
    }

    public void Take(SKImage picture) => Picture = picture;

    /// <summary>Follows the topmost freezing node that the frame drew, and what has changed behind it.</summary>
    public void EndFrame(Node? topmost)
    {
        if (topmost != (lineage.Length > 0 ? lineage[^1] : null))
        {
            Forget();
            (lineage, steadyFrames) = (topmost == null ? [] : [.. topmost.Lineage().Reverse()], 0);
            signature = Signature();
            return;
        }

        var now = Signature();
        if (now != signature)
        {
            Forget();
            (signature, steadyFrames) = (now, 0);
        }
        else
        {
            steadyFrames++;
        }
    }

    public void Dispose() => Forget();

    /// <summary>Sums the versions of everything drawn before the freezing node: its elder siblings and theirs.</summary>
    private long Signature()
    {
        var sum = 0L;
        for (var level = 0; level + 1 < lineage.Length; level++)
        {
            var siblings = lineage[level].Children;
            for (var i = 0; i < siblings.Count && siblings[i] != lineage[level + 1]; i++)
                sum = sum * 31 + siblings[i].Version;
        }

        return sum;
    }

    // Checked every frame, so it walks up the parents rather than building the path anew.
    private bool StillLeadsThere()
    {
        var node = lineage[^1];
        for (var level = lineage.Length - 1; level >= 0; level--, node = node.Parent)
        {
            if (node != lineage[level])
                return false;
        }

        return node == null;
    }

    private void Forget()
    {
        Picture?.Dispose();
        Picture = null;
    }
}

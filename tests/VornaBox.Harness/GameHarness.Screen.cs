using SkiaSharp;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;

namespace VornaBox.Harness;

// What a player sees.
public sealed partial class GameHarness
{
    private Painter? painter;

    public Menu Menu => Get<MainController>().ActivePanel;

    /// <summary>The toast's text while one shows.</summary>
    public string? Toast => FindAll("toast").OfType<Label>().FirstOrDefault()?.Text;

    /// <summary>Every visible node, in drawing order.</summary>
    public List<Node> Shown()
    {
        var shown = new List<Node>();
        Collect(Stage.Root);
        return shown;

        void Collect(Node node)
        {
            shown.Add(node);
            foreach (var child in node.Children.Where(child => child.Visible))
                Collect(child);
        }
    }

    /// <summary>
    /// What shows, a line a node: its kind or name, and the text or picture that it shows. What differs from one
    /// harness to the next is left out: the account's tag, which the server draws at random, and the player's folder.
    /// </summary>
    public List<string> Outline() => [.. Shown().Where(node => node.Name != "player-tag").Select(node => node switch
    {
        Label label => $"{node.Name} '{label.Text.Replace(Folder, "FOLDER", StringComparison.Ordinal)}'",
        Image image => $"{node.Name} [{image.Sprite?.Name}]",
        _ => $"{node.GetType().Name} {node.Name}",
    })];

    public List<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Shown().FindAll(node => node.Name == names[^1] && IsInside(node, names[..^1]));
    }

    /// <summary>The topmost shown node of that path.</summary>
    public Node Find(string path) => FindAll(path).LastOrDefault() ?? throw new HarnessException(
        $"Nothing called '{path}' is shown. Buttons: "
        + string.Join(", ", Shown().OfType<Button>().Select(button => button.Name).Distinct()));

    public bool Shows(string path) => FindAll(path).Count > 0;

    /// <summary>The texts shown in a widget, tags and all, a line each.</summary>
    public string TextOf(string path)
    {
        var node = Find(path);
        var labels = node.Descendants().Prepend(node).OfType<Label>().Where(label => label.IsShown);
        return string.Join('\n', labels.Select(label => label.Text));
    }

    /// <summary>The stage rectangle that a node covers, scale included, as its lower left and upper right corners.</summary>
    public static (Vector2 Min, Vector2 Max) AreaOf(Node node)
    {
        var centre = node.ScreenPosition;
        var local = node.ToLocal(centre + Vector2.One) - node.ToLocal(centre);
        var half = node.Bounds / 2 / Vector2.Abs(local);
        return (centre - half, centre + half);
    }

    public static bool Overlap(Node one, Node other)
    {
        var (a, b) = (AreaOf(one), AreaOf(other));
        return Vector2.LessThanAll(a.Min, b.Max) && Vector2.LessThanAll(b.Min, a.Max);
    }

    /// <summary>The scene's components of a kind, shown or not.</summary>
    public List<T> All<T>() where T : Component => [.. Stage.Root.Descendants().Select(node => node.Component).OfType<T>()];

    public T Get<T>() where T : Component => All<T>()[0];

    public SKImage Screenshot()
    {
        var pixels = Vector2.Round(Stage.Size * Stage.PixelsPerUnit);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        (painter ??= new Painter(new SpriteCache())).Draw(Stage, surface.Canvas);
        return surface.Snapshot();
    }

    private static bool IsInside(Node node, string[] outer)
    {
        var left = outer.Length;
        for (var parent = node.Parent; parent != null && left > 0; parent = parent.Parent)
            left -= parent.Name == outer[left - 1] ? 1 : 0;
        return left == 0;
    }
}

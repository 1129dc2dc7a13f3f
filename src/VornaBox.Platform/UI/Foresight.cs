using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>
/// Draws nothing, but has the pictures that are about to be shown baked aside, at the sizes they will be shown in, so
/// that the frame which brings them on need not bake them. Place it where nothing scales it.
/// </summary>
public sealed class Foresight : Node
{
    private readonly List<(Sprite Picture, Vector2 Size)> soon = [];

    public IReadOnlyList<(Sprite Picture, Vector2 Size)> Expected => soon;

    public void Expect(IEnumerable<(Sprite Picture, Vector2 Size)> pictures)
    {
        soon.Clear();
        soon.AddRange(pictures);
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (var (picture, size) in soon)
            painter.Prepare(picture, size);
    }
}

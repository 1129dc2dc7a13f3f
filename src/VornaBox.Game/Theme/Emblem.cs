namespace VornaBox.Theme;

/// <summary>A square picture of several layers, which keep their proportions at any size.</summary>
public class Emblem : Node
{
    private readonly List<(Node Layer, Vector2 Size, Vector2 Center)> layers = [];

    /// <summary>Adds a layer on top. Its size and centre are fractions of the square's side.</summary>
    public void Layer(Node layer, Vector2 size, Vector2 center = default) => layers.Add((Add(layer), size, center));

    protected override void ArrangeChildren(Vector2 center, Vector2 room)
    {
        base.ArrangeChildren(center, room);
        var side = Math.Min(room.X, room.Y);
        foreach (var layer in layers)
            layer.Layer.Place(center + layer.Center * side, layer.Size * side);
    }
}

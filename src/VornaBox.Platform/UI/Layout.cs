using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>The words that a screen's layout is written in.</summary>
public static class Layout
{
    /// <summary>All the room there is; in a row or column, a share of what is left.</summary>
    public static Length Fill => Length.Fill;

    /// <summary>Just the room that the content needs.</summary>
    public static Length Hug => Length.Hug;

    /// <summary>Children on top of one another, each placed by its own anchor.</summary>
    public static Node Group(params ReadOnlySpan<IElement> content) => new(content);

    public static Stack Row(float spacing, params ReadOnlySpan<IElement> content) => new(Axis.Horizontal, spacing, content);

    public static Stack Column(float spacing, params ReadOnlySpan<IElement> content) => new(Axis.Vertical, spacing, content);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new();

    extension<T>(T element) where T : IElement
    {
        public T Size(Length width, Length height)
        {
            (element.Node.Width, element.Node.Height) = (width, height);
            return element;
        }

        public T Size(Length side) => element.Size(side, side);

        /// <summary>Holds the element inside a corner or edge of its parent, moved by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (element.Node.Anchor, element.Node.Position) = (anchor, new Vector2(x, y));
            return element;
        }

        /// <summary>Puts the element's centre on a point of its parent, moved by x and y.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Node.Handle = Anchor.Center;
            return element.At(anchor, x, y);
        }

        /// <summary>Keeps room free around the element.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            element.Node.Margin = new Insets(left, top, right, bottom);
            return element;
        }

        /// <summary>Keeps room free inside the element's edges.</summary>
        public T Pad(float left, float top, float right, float bottom)
        {
            element.Node.Padding = new Insets(left, top, right, bottom);
            return element;
        }

        public T Pad(float x, float y) => element.Pad(x, y, x, y);

        public T Pad(float all) => element.Pad(all, all);

        public T Framed(Sprite? background)
        {
            element.Node.Background = background;
            return element;
        }

        public T Named(string name)
        {
            element.Node.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Node.Visible = false;
            return element;
        }

        public T Rotated(float degrees)
        {
            element.Node.Rotation = degrees;
            return element;
        }

        /// <summary>Keeps the pointer from what lies behind.</summary>
        public T Blocking()
        {
            element.Node.CatchesInput = true;
            return element;
        }
    }
}

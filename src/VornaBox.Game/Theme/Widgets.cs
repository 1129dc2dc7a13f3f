namespace VornaBox.Theme;

/// <summary>The pieces that screens are put together from, in the game's look.</summary>
public static class Widgets
{
    /// <summary>A label that shows a term and follows the language.</summary>
    public static Label Text(string term, TextStyle style) => new Label(style).Term(term);

    public static Image Picture(Sprite? sprite, float side) => new Image(sprite).Size(side);

    /// <summary>An icon with a number on it.</summary>
    public static Node Badge(Sprite icon, Label label, float side = 84) =>
        Group(new Image(icon), label.Inset(left: side / 6, right: side / 6, bottom: side / 16)).Size(side);

    /// <summary>A small coloured pill, such as "new" or "free".</summary>
    public static Node Tag(Label label, SKColor color) =>
        Group(label).Framed(Frames.Bubble(color)).Pad(18, 0, 18, 4).Size(Hug, 56);

    /// <summary>A glossy button with its content clear of the outline and the lip.</summary>
    public static Button Push(string name, SKColor color, Action click, params ReadOnlySpan<IElement> content) =>
        new Button(name, click, content).Framed(Frames.Button(color)).Pad(18, 8, 18, 22).Size(380, 116);

    public static Button TextButton(string name, SKColor color, string term, Action click) =>
        Push(name, color, click, Text(term, TextStyles.Caption));

    public static Button IconButton(string name, SKColor color, Sprite icon, Action click) =>
        Push(name, color, click, new Image(icon)).Pad(20, 16, 20, 28).Size(116, 108);

    /// <summary>The red cross, which Escape presses too.</summary>
    public static Button CloseButton(Action close)
    {
        var button = IconButton("close", Palette.Red, Icons.Close, close);
        button.Escapes = true;
        return button;
    }

    /// <summary>The small round "i".</summary>
    public static Button InfoButton(Action click) => new Button("info", click, new Image(Icons.Info)).Size(64);

    /// <summary>A menu button: a large picture that pokes out over its top, and a caption.</summary>
    public static Button Tile(string name, SKColor color, Sprite icon, Label caption, Action click) =>
        Push(name, color, click, new Image(icon).Inset(top: -26, bottom: 34), caption.Size(Fill, 40).At(Anchor.Bottom))
            .Pad(10, 8, 10, 20).Size(200, 164);

    /// <summary>A tap area that fills its parent and shows no reaction.</summary>
    public static Button TapArea(string name, Action tap) => new(name, tap) { Silent = true };

    /// <summary>A panel as high as its body, under a title strip; without <paramref name="close"/> it has no cross.</summary>
    public static Node Dialog(Label title, Action? close, float width, IElement body)
    {
        var strip = Group(title.Inset(left: 110, right: 110, bottom: 12)).Framed(Frames.Raised(Palette.Blue)).Size(Fill, 124);
        if (close != null)
            strip.Add(CloseButton(close).At(Anchor.TopRight, 16, 16));
        var inside = Group(body).Pad(36, 140, 36, 42).Size(Fill, Hug);
        return Group(inside, strip.At(Anchor.Top)).Framed(Frames.Panel).Size(width, Hug).Inset(top: 24, bottom: 16).Blocking();
    }

    /// <summary>A titled block of a screen.</summary>
    public static Node Section(Label title, IElement body) =>
        Column(14, title, body).Framed(Frames.Panel).Pad(28, 22, 28, 34);

    public static TextField Field(string name, string placeholderTerm, int maxLength)
    {
        var field = new TextField(name, TextStyles.Normal with { Size = 44 }) { MaxLength = maxLength };
        field.Placeholder.Term(placeholderTerm).Style = TextStyles.Body with { Color = Palette.Grey };
        return field.Framed(Frames.Card(Palette.Well)).Pad(26, 10).Size(720, 108);
    }

    /// <summary>A box to tick.</summary>
    public static Toggle CheckBox(string name, Action<bool> changed) =>
        new Toggle(name, changed, new Image(Icons.Tick).Inset(8, -8, -8, 8), Group()).Framed(Frames.Card(Palette.Well)).Size(84);

    /// <summary>A sliding on and off switch.</summary>
    public static Toggle Switch(string name, Action<bool> changed)
    {
        var on = Look(Palette.Green, Anchor.Right, "switch-on");
        var off = Look(Palette.Well, Anchor.Left, "switch-off");
        return new Toggle(name, changed, on, off).Size(220, 84);

        static Node Look(SKColor color, Vector2 side, string term) => Group(
            Text(term, TextStyles.Badge).Size(124, Fill).At(-side, side.X * 16, 2),
            Group().Framed(Frames.Button(side == Anchor.Right ? SKColors.White : Palette.Grey)).Size(92, 100).At(side, 0, -2))
            .Framed(Frames.Card(color));
    }
}

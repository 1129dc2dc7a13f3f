namespace VornaBox.Theme;

/// <summary>Sliced backgrounds that stretch to any size.</summary>
public static class Frames
{
    /// <summary>The large dark surface of a dialog or a section.</summary>
    public static Sprite Panel => Raised(Palette.Panel);

    /// <summary>A sunken area inside a panel.</summary>
    public static Sprite Well => Plate(Palette.Well);

    /// <summary>A see-through dark plate for text on the backdrop.</summary>
    public static Sprite Smoke => Plate(Palette.Smoke);

    /// <summary>The empty part of a bar.</summary>
    public static Sprite Track => Art.Get("frames/track");

    /// <summary>Glossy, with a darker lower lip of 20 units.</summary>
    public static Sprite Button(SKColor color) => In("frames/button", color);

    /// <summary>Outlined, with a lit upper edge and a shadow.</summary>
    public static Sprite Raised(SKColor color) => In("frames/panel", color);

    /// <summary>Flat, with an outline of 5 units.</summary>
    public static Sprite Card(SKColor color) => In("frames/card", color);

    /// <summary>Flat, with no outline.</summary>
    public static Sprite Plate(SKColor color) => In("frames/plate", color);

    /// <summary>An empty ring that marks what is selected.</summary>
    public static Sprite Outline(SKColor color) => In("frames/outline", color);

    /// <summary>A disc or pill, 56 units high, for a count or a tag.</summary>
    public static Sprite Bubble(SKColor color) => In("frames/bubble", color);

    /// <summary>The filled part of a bar.</summary>
    public static Sprite BarFill(SKColor color) => In("frames/fill", color);

    /// <summary>The triangle of a speech bubble, pointing down.</summary>
    public static Sprite Pointer(SKColor color) => In("frames/pointer", color);

    private static Sprite In(string name, SKColor color) => Art.Get(name).With(("main", color));
}

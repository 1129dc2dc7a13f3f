/*
 * Fills the shared tables of the platform's widgets: the button highlight, the icons that text
 * tags name, and the named text styles. Install needs the art to be available, and has to run
 * before texts that use these tags are shown.
 */
namespace VornaBox.Theme;

/// <summary>Hands the platform's widgets the game's look.</summary>
public static class GameTheme
{
    public static void Install()
    {
        Button.Highlight = Art.Get("frames/highlight");

        RichText.Icons["Gem"] = Icons.Gem;
        RichText.Icons["Coin"] = Icons.Coin;
        RichText.Icons["Starpoint"] = Icons.StarPoint;
        RichText.Icons["Trophy"] = Icons.Trophy;
        RichText.Icons["token"] = Icons.Token;
        RichText.Icons["Lockstar"] = Icons.LockStar;
        RichText.Icons["Star"] = Icons.Star;
        RichText.Icons["Powerpoint"] = Icons.PowerPoint;
        RichText.Icons["King"] = Icons.King;
        RichText.Icons["VioletGem"] = Icons.VioletGem;
        RichText.Icons["Scrap"] = Icons.Scrap;
        RichText.Icons["Video"] = Icons.Video;
        RichText.Icons["Clock"] = Icons.Clock;

        // Sizes are relative to the surrounding text, so a name inside text of 36 is drawn at 45.
        RichText.Styles["ItemName"] = style => Loud(style) with { Size = style.Size * 1.25f, Color = Palette.Yellow };
        RichText.Styles["free"] = style => Loud(style) with { Color = Palette.Green.Light() };
        RichText.Styles["time"] = style => Loud(style) with { Color = Palette.Yellow };
        // Text of 36 shrinks to 27, and keeps its own weight and outline.
        RichText.Styles["Crossed"] = style => style with { Size = style.Size * 0.75f, Color = Palette.SoftText, Crossed = true };
        RichText.Styles["Display-Shadow"] = Loud;
    }

    /// <summary>
    /// Changes a copy, so the style passed in, often a shared one from TextStyles, stays as it was;
    /// size and colour carry over.
    /// </summary>
    private static TextStyle Loud(TextStyle style) => style with { Heavy = true, Outline = true, Shadow = true };
}

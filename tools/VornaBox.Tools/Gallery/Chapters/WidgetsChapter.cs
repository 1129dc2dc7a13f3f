/*
 * Puts sample widgets on one sheet, brings some of them into a visible state by input, and shoots
 * them. The sheet is then removed to make room for strips of a toast and of a popup fading in, and
 * the debug console comes last. Sheet builds the widgets, and the names it gives them are the ones
 * that Shoot types into and taps, so the two must change together.
 */
using SkiaSharp;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;
using VornaBox.Shell.Tooltips;
using VornaBox.Theme;
using static VornaBox.Platform.UI.Layout;
using static VornaBox.Theme.Widgets;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The pieces that screens are made of.</summary>
public sealed class WidgetsChapter : IChapter
{
    /// <summary>
    /// One label's worth of styles, colour, size and capitals, with a line break between the two
    /// halves of the sample.
    /// </summary>
    private const string Markup = "<style=ItemName>Rich text</style>\n<color=#3FC8FD>colour</color>, <size=70%>size</size>, "
        + "<uppercase>capitals</uppercase>, <style=Crossed>3490</style> <style=free>free</style> <style=time>04:59</style>";

    public void Shoot(Camera camera)
    {
        var game = camera.Start();
        MainController.Open(Menu.None);
        var layer = game.Get<PopupLayer>().Node;
        var sheet = layer.Add(Sheet());
        // Mixes Cyrillic and Latin letters, so that one field shows both scripts.
        game.Type("field", "Вик and Wick");
        // Shift with Left extends the selection back over the last letter, which puts a selection
        // in the picture.
        game.Stage.Input.PressKey(Platform.Input.Key.Left, shift: true);
        game.Tap("check");
        game.Tap("switch");
        game.Tap("tip");
        camera.Shot("widgets");

        // The sheet and its tooltip go first, or they would stand behind the toast and the popups
        // in the strips.
        sheet.Destroy();
        Tooltip.Hide();
        Notification.ViewLangKey.Raise("not-gems");
        camera.Strip("widgets-toast", 8, 0.28f);
        // The same panel is built twice, differing only in the flag that chooses between the scale
        // and slide pictures.
        foreach (var slides in new[] { false, true })
        {
            var panel = layer.Add(new UIPopupPanel("sample", slides))
                .WithDialog(Text("label-news", TextStyles.Title), 1000, Group().Size(400));
            panel.FadeIn();
            camera.Strip(slides ? "widgets-popup-slide" : "widgets-popup-scale", 8, 0.04f);
            // Without this the first panel would still be on the layer while the second fades in.
            panel.Node.Destroy();
        }

        DebugManager.SetStateConsole(true);
        game.Tap("console-trigger");
        camera.Shot("console-log");
        game.Tap("console-options");
        camera.Shot("console-options");
    }

    private static Stack Sheet()
    {
        var bar = new ProgressBar(Palette.Experience).Size(340, 48);
        // Fills the bar to 25 of 40, a partial state that shows both the filled and the empty
        // part.
        bar.Show(25, 40);
        var tip = new TooltipCustom("tip", Tooltip.Direction.Right, new Image(Icons.Info)).Size(72);
        tip.Initialize("bug-report-hint", isKey: true);
        // Built from the keys of the icon table, so an icon added there appears on the sheet
        // without a change here.
        var icons = string.Concat(Platform.Text.RichText.Icons.Keys.Select(name => $"<sprite name={name}>"));
        SKColor[] meanings = [Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet, Palette.Grey];

        return Column(30,
            Row(16,
                [.. meanings.Select(color => TextButton("button", color, "label-shop", Nothing).Size(300, 116)),
                CloseButton(Nothing)]),
            Row(30,
                Tile("tile", Palette.Blue, Icons.Trophy, Text("label-leaderboad", TextStyles.Small), Nothing),
                CheckBox("check", _ => { }), Switch("switch", _ => { }), Switch("off", _ => { }),
                Badge(Icons.Level, new Label(TextStyles.Badge, "12")), bar, Tag(Text("free", TextStyles.Badge), Palette.Red)),
            Row(30, Field("field", "bug-report-hint", 20), tip, Group().Size(520, 10)),
            Row(24,
                Section(Text("label-news", TextStyles.Heading), new Label(TextStyles.Body, Markup).Wrapped()).Size(760, Hug),
                Column(12,
                    new Label(TextStyles.Title, icons),
                    new Label(TextStyles.Huge, "Gradient") { Gradient = [Palette.Red, Palette.Yellow, Palette.Experience] },
                    new Label(TextStyles.Normal, "<size=90>plain</size>") { Plain = true })),
            Row(24,
                Picture(Icons.Gem, 130), new Image(Icons.Gem) { Grey = true }.Size(130),
                Picture(Icons.Gem, 130).Tinted(SKColors.Black),
                new Image(Icons.Coin) { FillAmount = 0.6f }.Size(130),
                new Image(Fx.Ring) { FillAmount = 0.7f, FillDirection = FillDirection.Clockwise }.Size(130),
                new Image(Icons.Star) { Fit = ImageFit.Tile }.Size(384, 128),
                Group().Framed(Frames.Card(Palette.Card)).Size(200, 130),
                Group().Framed(Frames.Outline(Palette.Yellow)).Size(200, 130)));
    }

    /// <summary>
    /// Stands in wherever a widget demands a click handler, so that taps on the sheet have no
    /// effect of their own.
    /// </summary>
    private static void Nothing()
    {
    }
}

/*
 * Builds the whole settings screen once in OnCreate from small static helpers: switches on the
 * left, places to go on the right, and a row with two links around the version below. The switches
 * load and store their own state, so nothing is kept here. The places either open another menu
 * through MainController, load the saves scene, or raise a signal of another part of the game.
 */
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Rating;

namespace VornaBox.Shell.Settings;

/// <summary>The settings screen.</summary>
public sealed class SettingController : Component
{
    private const string TypefaceLink = "https://github.com/googlefonts/opensans";
    private const string FrameworkLink = "https://dotnet.microsoft.com";

    protected override void OnCreate() => Node.Pad(0, TitleBar.Height, 0, 0).Add(
        Column(30,
            Row(30, Switches(), Places()).Aligned(Anchor.Top),
            Row(20,
                Link("link-framework", "settings-link-framework", FrameworkLink),
                new Label(TextStyles.Small, $"VERSION: {App.Version}").Framed(Frames.Smoke).Size(300, 64),
                Link("link-typeface", "settings-link-typeface", TypefaceLink))));

    /// <summary>
    /// Music and sounds share one class, and the isMusic flag decides what each instance mutes and
    /// where its state is stored.
    /// </summary>
    private static Node Switches() => Section(Text("settings-switches", TextStyles.Heading), Column(20,
        SwitchLine("menu/music", "label-music", new SoundSwitcher(isMusic: true)),
        SwitchLine("menu/sound", "settings-sounds", new SoundSwitcher(isMusic: false)),
        SwitchLine("menu/snow", "settings-snow", new SnowSwitcher())));

    /// <summary>
    /// The text fills the width that the icon and the switch leave, which keeps the switches in
    /// line at the right edge.
    /// </summary>
    private static Stack SwitchLine(string icon, string term, Switcher switcher) =>
        Row(24, Picture(Art.Get(icon), 120), Text(term, TextStyles.Caption).Aligned(Anchor.Left).Size(Fill), switcher)
            .Framed(Frames.Well).Pad(26, 10).Size(700, 172);

    /// <summary>
    /// Six places in three columns make two rows. The handler of the bug report is bound to the
    /// signal that App.Console holds while the screen is being built.
    /// </summary>
    private static Node Places() => Section(Text("settings-more", TextStyles.Heading), new Grid(new Vector2(300, 258), 40,
        Place("languages", "menu/language", "label-language", () => MainController.Open(Menu.Languages)),
        Place("music", "menu/music", "label-music", () => MainController.Open(Menu.SelectMusic)),
        Place("backgrounds", "menu/backgrounds", "label-backgrounds", () => MainController.Open(Menu.SelectBackground)),
        Place("saves", "menu/save-disk", "settings-saves", OpenSaves),
        Place("rate", "menu/rate", "settings-rate", Rate),
        Place("bug-report", "icons/bug", "settings-bug-report", App.Console.OnOpenBugReport.Raise))
    { Columns = 3, Width = Hug });

    private static Button Place(string name, string icon, string term, Action open) =>
        Push(name, Palette.Blue, open, Column(4, Picture(Art.Get(icon), 150), Text(term, TextStyles.Normal))).Size(Fill);

    private static Button Link(string name, string term, string url) =>
        Push(name, Palette.Card, () => OpenURL(url), Row(12, Picture(Icons.Link, 48), Text(term, TextStyles.Badge)))
            .Size(520, 100);

    private static void OpenURL(string url)
    {
        App.Audio.Play("menu_click_08");
        App.OpenLink(url);
    }

    /// <summary>
    /// The player asked for it, so the popup opens without the checks of ShowIfAllowed, even after
    /// "never"; the wait for the next automatic prompt still starts anew.
    /// </summary>
    private static void Rate() => RatingPrompt.ShowNow();

    /// <summary>
    /// The saves are a scene of their own, loaded on the stage, while languages, music and
    /// backgrounds are menus.
    /// </summary>
    private static void OpenSaves()
    {
        App.Audio.Play("menu_click_08");
        App.Stage.Load(Game.SavesScene);
    }
}

/*
 * A tap on a card stores the language code on the device and hands it to Loc. The cards don't
 * repaint from the tap: each listens to Loc.OnChanged and compares its own code with Loc.Language,
 * so the outline also follows a change made elsewhere.
 */
using VornaBox.Shell.Navigation;
using VornaBox.State.Saves;

namespace VornaBox.Shell.Settings;

/// <summary>The choice of the language, kept for the whole device.</summary>
public sealed class LanguageScreen : Component
{
    public FixLocalizationButton Refresh { get; } = new();

    /// <summary>Until the player has chosen, the system's language stands.</summary>
    public static void ApplyStored() => Loc.SetLanguage(DevicePreferences.Language.GetString(Loc.Language));

    protected override void OnCreate() => Node.Pad(0, TitleBar.Height, 0, 0).Add(
        Column(70, Row(60, Choice("en", "language-english"), Choice("ru", "language-russian")), Refresh));

    private static void Select(string language)
    {
        App.Audio.Play("menu_click_08");
        DevicePreferences.Language.SetString(language);
        Loc.SetLanguage(language);
    }

    private Button Choice(string language, string term)
    {
        var selected = Group().Framed(Frames.Outline(Palette.Yellow)).Inset(-26, -16, -26, -26);
        // The listener below hears later changes only, so the outline is set once by hand for the
        // language already in use.
        Mark();
        Listen(Loc.OnChanged, Mark);
        return Push($"language-{language}", Palette.Card, () => Select(language),
            Column(0, Picture(Art.Get($"menu/flag-{language}"), 320), Text(term, TextStyles.Title)), selected).Size(540, 480);

        void Mark() => selected.Visible = Loc.Language == language;
    }
}

/*
 * Sends its id to MusicHandler on a tap and waits for OnUpdateButtons to learn which track plays.
 * The outline's visibility doubles as the playing state, which OnUpdate reads to spin the disc.
 */
namespace VornaBox.Shell.Settings;

/// <summary>One track of the music menu: a record that spins while it plays.</summary>
public sealed class MusicButtonController(int id, MusicData music) : Component
{
    private const float DegreesPerSecond = 120;

    private readonly Node selectedObj =
        Group().Framed(Frames.Outline(Palette.Yellow)).Inset(-26, -16, -26, -26).Named("selected").Hidden();
    /// <summary>
    /// Each id moves the hue by 157.5 degrees, so neighbours differ clearly; 7 and 16 share no
    /// factor, so ids 0 to 15 get 16 different hues. Id 3 gives 472.5, which wraps to 112.5.
    /// </summary>
    private readonly Image disc =
        Picture(Art.Get("menu/record").With(("main", SKColor.FromHsv(id * 360f * 7 / 16 % 360, 72, 100))), 132);

    protected override void OnCreate()
    {
        var title = Text(music.nameKey, TextStyles.Normal).Wrapped(Anchor.Left).Size(Fill);
        Node.Add(Push($"track-{id}", Palette.Card, Select, Row(18, disc, title).Size(Fill), selectedObj).Size(Fill));
        Listen(MusicHandler.OnUpdateButtons, playing => selectedObj.Visible = playing == id);
    }

    /// <summary>
    /// One turn takes three seconds, and a track that stops playing snaps back to upright.
    /// </summary>
    protected override void OnUpdate(float deltaTime) =>
        disc.Rotation = selectedObj.Visible ? (disc.Rotation - DegreesPerSecond * deltaTime) % 360 : 0;

    private void Select()
    {
        App.Audio.Play("menu_click_08");
        MusicHandler.OnSelectDefault.Raise(id);
    }
}

/*
 * Lays out a button for each plain colour id, 0 to 11, in three columns above a line about the
 * premium colours.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Online.Profile.Colors;

/// <summary>The choice of the nickname colour.</summary>
public sealed class ColorsScreen : Component
{
    protected override void OnCreate()
    {
        var buttons = Enumerable.Range(0, ProfileData.PlainColors).Select(id => new ColorController(id));
        // The last premium colour serves as the sample; ProfileData.Load requires twelve of them,
        // each a gradient, so the index finds one.
        var premium = new Label(TextStyles.Normal) { Gradient = ProfileManager.data.PremiumColors[^1].gradient };
        Node.Pad(0, TitleBar.Height, 0, 0).Add(Column(24,
                new Grid(new Vector2(540, 150), 22, [.. buttons]) { Columns = 3, Width = Hug },
                Row(20, Picture(Art.Get("menu/pass-premium"), 100), premium.Term("profile-premium-colors")))
            .Framed(Frames.Panel).Pad(36, 40, 36, 34));
    }
}

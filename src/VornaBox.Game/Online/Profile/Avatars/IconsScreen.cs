/*
 * Lays out one shelf of icon buttons per unlock type in a scrolling page. Building the page
 * creates a controller for each icon listed on it, and those controllers do the unlocking.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Online.Profile.Avatars;

/// <summary>Every profile icon, grouped by what unlocks it.</summary>
public sealed class IconsScreen : Component
{
    protected override void OnCreate()
    {
        var groups = Column(24,
            Shelf(IconType.standart, "icons-standard"),
            Shelf(IconType.level, "icons-level"),
            Shelf(IconType.trophy, "icons-trophy"),
            Shelf(IconType.skirmer, "icons-fighters"));
        // The offer is part of this screen because the buttons only raise OnPurchase; it needs
        // this listener to open.
        Node.Pad(0, TitleBar.Height, 0, 0).Add(
            new MenuSetContentPosition(Axis.Vertical, groups.Size(Fill, Hug).Pad(40, 24)),
            new PurchaseProfileIcon());
    }

    private static Node Shelf(IconType type, string term)
    {
        var buttons = ProfileManager.data.Icons.Where(icon => icon.Type == type).Select(icon => new IconController(icon));
        var grid = new Grid(new Vector2(154), 24, [.. buttons]) { CentersLastRow = true };
        return Section(Text(term, TextStyles.Heading), grid.Inset(bottom: 10)).Size(Fill, Hug);
    }
}

/*
 * Lays out a scrolling grid with one button for each main background, in the table's order, and
 * leaves choosing and buying to the buttons and BackgroundManager.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Shell.Backgrounds;

/// <summary>The choice of the main background.</summary>
public sealed class BackgroundsScreen : Component
{
    protected override void OnCreate()
    {
        var buttons = BackgroundManager.Table.customBackgounds.Select(data => new BackgroundButtonController(data));
        var grid = new Grid(new Vector2(420, 245), 28, [.. buttons]).Pad(40, 32);
        Node.Pad(0, TitleBar.Height, 0, 0).Add(new ScrollView(Axis.Vertical, grid).Named("background-list"));
    }
}

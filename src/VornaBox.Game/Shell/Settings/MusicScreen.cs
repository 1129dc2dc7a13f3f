/*
 * Lays out one button for each entry of MusicHandler.musicList, four to a row, with the entry's
 * index as the id that the button sends back.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Shell.Settings;

/// <summary>The choice of the menu music.</summary>
public sealed class MusicScreen : Component
{
    protected override void OnCreate()
    {
        var tracks = MusicHandler.musicList.Select((music, id) => new MusicButtonController(id, music));
        Node.Pad(0, TitleBar.Height, 0, 0).Add(new Grid(new Vector2(436, 190), 26, [.. tracks]) { Columns = 4 });
    }
}

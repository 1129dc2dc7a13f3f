/*
 * Lays out a league's trophy range, gems, star points and kept trophies as four cells that each
 * fill the row, in the order of the headings that TrophyLeagueRewardsPopup puts above them.
 */
namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>One league's row in the table of season rewards.</summary>
public sealed class TrophyLeagueRewardsPanel : Node
{
    public TrophyLeagueRewardsPanel(string range, TrophyLeague league, SKColor color) =>
        this.Framed(Frames.Plate(color)).Size(Fill, 72).Add(Row(0,
            Cell(Icons.Trophy, range),
            Cell(Icons.Gem, $"{league.gems}"),
            Cell(Icons.StarPoint, $"{league.starpoints}"),
            Cell(Icons.Trophy, $"{league.after}")).Size(Fill));

    private static Stack Cell(Sprite icon, string text) =>
        Row(8, Picture(icon, 48), new Label(TextStyles.Normal, text)).Size(Fill);
}

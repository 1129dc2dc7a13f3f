/*
 * Builds a scrolling table of the leagues from LeagueTable, one TrophyLeagueRewardsPanel per
 * league in two alternating colours. The table is made once in OnCreate, and Open only fades it
 * in.
 */
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>Shows the player what each league pays and keeps at the end of a season.</summary>
public sealed class TrophyLeagueRewardsPopup : Component
{
    private static readonly SKColor Blue = Palette.Well;
    private static readonly SKColor LightBlue = Palette.Card;

    private readonly UIPopupPanel popupPanel = new("leagues-popup");

    public void Open()
    {
        // In the old trophy system leagues play no part, so the call does nothing.
        if (GameManager.instance.Js.BATTLES_BERSION_TROPHY)
            popupPanel.FadeIn();
    }

    protected override void OnCreate() =>
        Node.Add(popupPanel.WithDialog(Text("leagues-rewards", TextStyles.Title), 1400, Table()));

    private static Stack Table() => Column(12,
        Text("leagues-about", TextStyles.Note).Wrapped(),
        Row(0, Heading("leagues-range"), Heading("leagues-gems"), Heading("leagues-starpoints"), Heading("leagues-after"))
            .Size(Fill, 56),
        new ScrollView(Axis.Vertical, Column(4, [.. CreatePanels()]).Size(Fill, Hug)).Size(Fill, 620)).Size(Fill, Hug);

    private static Label Heading(string term) => Text(term, TextStyles.Badge).Colored(Palette.Yellow).Size(Fill);

    private static IEnumerable<TrophyLeagueRewardsPanel> CreatePanels() => LeagueTable.leagues.Select((league, index) =>
    {
        // A league ends one below the next threshold: 501 is followed by 525, so its row reads
        // 501-524. The last league has no next one, so upTo is null and its range ends at the
        // dash.
        var upTo = LeagueTable.leagues.ElementAtOrDefault(index + 1)?.threshold - 1;
        return new TrophyLeagueRewardsPanel($"{league.threshold}-{upTo}", league, index % 2 == 0 ? Blue : LightBlue);
    });
}

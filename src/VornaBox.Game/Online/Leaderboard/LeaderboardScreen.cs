/*
 * Displays the leaderboard but fetches nothing: its caller hands in rows by index, drops the
 * surplus ones and switches the connecting sign. Row views are kept and updated in place, and a
 * new one is made only for the index just past the end. The panels for loading and for problems
 * are not driven from here, since each listens to the state signal itself.
 */
using VornaBox.Modes.Trophies.Seasons;
using VornaBox.Shell.Navigation;
using static VornaBox.Online.OnlineWidgets;

namespace VornaBox.Online.Leaderboard;

/// <summary>The top list over the player's own row, beside the podium and the season's countdown.</summary>
public sealed class LeaderboardScreen : Component
{
    /// <summary>
    /// Colours of the first three rows. The length also sets how many rows it takes to hide the
    /// watermark.
    /// </summary>
    private static readonly SKColor[] Medals = [new(0xFFC98A12), new(0xFF7684AD), new(0xFFA85B32)];

    private readonly List<StringLeadersInfo> leadersStrings = [];
    private readonly Stack rows = Column(10).Size(Fill, Hug).Pad(14);
    private readonly Image watermark = new Image(Icons.Trophy) { Alpha = 0.1f }.Size(400);
    private readonly Node connecting = Busy("leaders-connecting").Named("connecting").At(Anchor.Bottom, 0, 16);
    private readonly ScrollView list;

    public LeaderboardScreen() => list = new ScrollView(Axis.Vertical, rows);

    public StringLeadersInfo MyLeaderString { get; } = new(Palette.Blue);

    public bool IsConnecting
    {
        set => connecting.Visible = value;
    }

    /// <summary>
    /// Rows must come in order from 0: an index equal to the count adds a view, a smaller one
    /// updates its view, and a larger one throws. The colour is fixed at creation, as it depends on
    /// the index alone.
    /// </summary>
    public void ShowRow(int index, LeaderClass row)
    {
        if (index == leadersStrings.Count)
        {
            var color = index < Medals.Length ? Medals[index] : Palette.Card;
            var view = rows.Add(new StringLeadersInfo(color).Named($"leader-{index}"));
            leadersStrings.Add(view);
            Play(view.Pop());
        }

        leadersStrings[index].UpdateInformation(row);
        // Two rows leave the watermark showing; the third hides it.
        watermark.Visible = leadersStrings.Count < Medals.Length;
    }

    /// <summary>
    /// With 50 rows, an index of 30 destroys rows 30 to 49 and keeps 0 to 29. An index equal to the
    /// count changes nothing; a larger one throws.
    /// </summary>
    public void DropRowsFrom(int index)
    {
        leadersStrings[index..].ForEach(view => view.Node.Destroy());
        leadersStrings.RemoveRange(index, leadersStrings.Count - index);
    }

    public void Rewind() => list.ScrollTo(0);

    protected override void OnCreate() =>
        Node.Pad(30, TitleBar.Height + 20, 30, 20).Add(Row(30, Podium(), Board()).Size(Hug, Fill));

    private static LeaderStateController Problem(LeadersStateEnum state, Sprite picture, string titleTerm, string textTerm) =>
        new(state, Notice(picture, titleTerm, textTerm));

    private Stack Podium() => Column(10,
            Showcase(new Image(Art.Get("menu/leaderboard")), 420),
            Text("leaders-top", TextStyles.Huge),
            new SeasonCountdown(),
            Text("leaders-about", TextStyles.Note).Wrapped().Size(Fill, 130))
        .Framed(Frames.Panel).Pad(24, 26, 24, 32).Size(580, Fill);

    /// <summary>
    /// The order within the group matters: the part with no state is the dimming plate, placed
    /// after the list, which it blocks, and before the notices that belong on top of it. The
    /// updating sign comes before the plate.
    /// </summary>
    private Stack Board() => Column(16,
            Group(
                watermark,
                list.Named("leaders"),
                connecting,
                new LeaderStateController(LeadersStateEnum.Updating, Busy("leaders-updating").At(Anchor.Bottom, 0, 16)),
                new LeaderStateController(null, Group().Framed(Frames.Plate(Palette.Dim)).Blocking()),
                new LeaderStateController(LeadersStateEnum.Loading, Busy("leaders-updating")),
                Problem(LeadersStateEnum.DontConnection, Art.Get("menu/wifi-off"), "no-connection", "leaders-offline"),
                Problem(LeadersStateEnum.UpdateVersion, Icons.Upgrade, "leaders-outdated-title", "leaders-outdated"),
                Problem(LeadersStateEnum.NotAccess, Icons.Lock, "leaders-closed-title", "leaders-closed")).Framed(Frames.Well),
            MyLeaderString.Named("own-row").Inset(left: 14, right: 14))
        .Framed(Frames.Panel).Pad(24, 26, 24, 32).Size(1240, Fill);
}

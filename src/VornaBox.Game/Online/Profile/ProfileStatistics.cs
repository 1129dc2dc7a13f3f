/*
 * Builds the tiles and lines once, and fills in their numbers on demand. While OnCreate lays out
 * the panel, Figure pairs each number's label with a function that reads its value. Show then runs
 * through those pairs and writes the texts, so the figures stand still until it is called again. A
 * new statistic needs just one more BoxTile or Line.
 */
using VornaBox.Collection.Fighters;
using VornaBox.State.Saves;

namespace VornaBox.Online.Profile;

/// <summary>The lifetime totals of the profile screen, as they stood when it was opened.</summary>
public sealed class ProfileStatistics : Component
{
    /// <summary>
    /// Filled by Figure during OnCreate. Read returns an object so that plain numbers and
    /// ready-made texts can share the list.
    /// </summary>
    private readonly List<(Label Label, Func<SaveCell, object> Read)> figures = [];

    /// <summary>
    /// Before OnCreate has run the list is empty, so a call then writes nothing and the labels stay
    /// without figures.
    /// </summary>
    public void Show() => figures.ForEach(figure => figure.Label.Text = $"{figure.Read(GameManager.instance.Js)}");

    /// <summary>
    /// Most readers take a value from the record they are given. The fighters and the time ignore
    /// it and ask SkirmerManager and TimeInGame, and the gifts add two counters: 3 blue and 4 red
    /// show as 7.
    /// </summary>
    protected override void OnCreate() => Node.Framed(Frames.Panel).Pad(28, 30, 28, 36).Add(Column(14,
            Row(14,
                BoxTile("profile-boxes", "achievements/boxes", record => record.ObscuredAllBox),
                BoxTile("box-small", "boxes/box", record => record.ObscuredBox),
                BoxTile("box-big", "boxes/big", record => record.ObscuredBigBox),
                BoxTile("box-mega", "boxes/mega", record => record.ObscuredMegaBox),
                BoxTile("box-ad", "boxes/ad", record => record.ObscuredAdBox)).Size(Fill, 290),
            Pair(
                Line("profile-best-trophies", "icons/trophy", Palette.Trophies, record => record.ObscuredProfileBestTrophy),
                Line("profile-gems", "piles/gems-2", Palette.Gems, record => record.ObscuredCollectGems)),
            Pair(
                Line("profile-legendary-trophies", "icons/legendary-trophy", Palette.Trophies,
                    record => record.ObscuredNewLegendaryTrophy),
                Line("profile-coins", "piles/coins-2", Palette.Coins, record => record.ObscuredCollectCoins)),
            Pair(
                Line("profile-fighters", "menu/fighters", SKColors.White,
                    _ => $"{SkirmerManager.SKIRMER_COUNT}/{GameManager.COUNT_SKIRMERS}"),
                Line("profile-starpoints", "piles/starpoints-2", Palette.StarPoints,
                    record => record.ObscuredCollectStarPoints)),
            Pair(
                Line("profile-time", "icons/clock", SKColors.White, _ => TimeInGame.GetMyTime()),
                Line("profile-gifts", "menu/gift-red", SKColors.White,
                    record => record.ObscuredCollectBlueGift + record.ObscuredCollectRedGift)))
        .Size(Fill));

    private static Stack Pair(Node left, Node right) => Row(14, left, right).Size(Fill);

    /// <summary>
    /// The term is used twice, as the caption's text key and as the name of the figure's label.
    /// </summary>
    private Stack BoxTile(string term, string picture, Func<SaveCell, object> read) => Column(0,
            Picture(Art.Get(picture), 150),
            Figure(term, read).Size(Fill, 56),
            Text(term, TextStyles.Small).Wrapped().Size(Fill))
        .Framed(Frames.Card(Palette.Card)).Pad(12, 8, 12, 10).Size(Fill);

    /// <summary>
    /// The colour goes to the figure alone; the caption above it keeps the colour of its style.
    /// </summary>
    private Stack Line(string term, string picture, SKColor color, Func<SaveCell, object> read) => Row(20,
            Picture(Art.Get(picture), 92),
            Column(0, Text(term, TextStyles.Note), Figure(term, read).Colored(color)).Aligned(Anchor.Left).Size(Fill, Hug))
        .Framed(Frames.Well).Pad(20, 4).Size(Fill);

    private Label Figure(string name, Func<SaveCell, object> read)
    {
        var label = new Label(TextStyles.Heading with { Uppercase = false }) { Name = name };
        // Without this entry Show would not know the label, and it would stay blank.
        figures.Add((label, read));
        return label;
    }
}

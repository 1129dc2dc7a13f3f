/*
 * Builds the closing summary of a container and opens it like any other reveal panel.
 * VisualPanel.OnInitializeDrop leads to InitializeDrop, which rebuilds the tiles, fits the board
 * to the screen and calls Show, which starts Opening. Opening pops the tiles from the list that
 * InitializeDrop stored, so the list must be complete before Show. A tap during the clip goes
 * through Skip, which opens the remaining tiles by a signal that each tile listens to.
 */
using VornaBox.Collection.Items;
using VornaBox.Shell.Backgrounds;

namespace VornaBox.Drop.Reveal.Summary;

/// <summary>Everything that a box gave, as tiles that pop in one after another.</summary>
public sealed class FinalPanel : VisualPanel
{
    private const int MostColumns = 6;
    private const float TileSeconds = 0.05f;
    private const float MostZoom = 1.7f;
    private static readonly Vector2 Cell = new(224, 250);
    private static readonly Vector2 Room = new(1760, 780);

    private readonly Label title = Text("drop-summary", TextStyles.Huge);
    private readonly Label hint = Text("drop-tap-to-continue", TextStyles.Caption);
    private readonly Grid itemsParent = new(Cell, 18) { CentersLastRow = true, Width = Hug };
    private readonly Node bonusesParent = Row(18);
    private readonly Node bonusLabel = Column(8);
    private readonly Node board = Row(44);
    private readonly Particles confetti = new(Fx.Confetti());
    private List<ResultElement> tiles = [];

    /// <summary>Every tile shows at once.</summary>
    public static Signal OnSkip { get; } = new();

    protected override string OpeningState => "Visual";

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(OnInitializeDrop, InitializeDrop);
    }

    protected override Node Build()
    {
        bonusLabel.Add(Text("drop-bonus", TextStyles.Heading).Colored(Palette.Gems).Size(Cell.X, 60), bonusesParent);
        board.Framed(Frames.Smoke).Pad(32).Add(itemsParent, bonusLabel.Named("bonus"));
        return Group(
            confetti.Size(900, 0),
            board.On(Anchor.Center, 0, -14),
            title.At(Anchor.Top).Inset(top: 22),
            hint.At(Anchor.Bottom).Inset(bottom: 36));
    }

    protected override Tween Opening()
    {
        confetti.Play();
        // Each pop is followed by a pause, so ten tiles take 0.5 seconds after the first 0.08. The
        // pops are Cues, so a skipped clip leaves them out with their sounds.
        var pops = tiles.Select(tile => Tween.Sequence(Cue(() => Pop(tile)), Tween.Pause(TileSeconds)));
        return Tween.Together(
            title.SlideIn(new Vector2(0, 120)),
            Tween.Sequence([.. pops]).After(0.08f),
            hint.SlideIn(default, 0.1f));

        static void Pop(ResultElement tile)
        {
            tile.Show();
            App.Audio.Play("tile_pop");
        }
    }

    protected override void Skip()
    {
        base.Skip();
        // The skipped clip has left its pops out, so without this signal the tiles not yet popped
        // would stay hidden.
        OnSkip.Raise();
    }

    /// <summary>
    /// An item of another type, such as a skin, gets no tile, and Fill drops the null.
    /// </summary>
    private static ResultElement? Tile(Item item) => item.type switch
    {
        ItemType.resource => new ResultResource(item.resource!),
        ItemType.points => new ResultPoints(item.points!),
        ItemType.skirmer => new ResultSkirmer(item.skirmer!),
        ItemType.advance => new ResultAdvance(item.advance!),
        ItemType.geartokens => new ResultGearTokens(item.gearTokens!),
        _ => null,
    };

    /// <summary>
    /// Clears the tiles of an earlier container first. The list is built at once, so each tile is
    /// created and added a single time.
    /// </summary>
    private static List<ResultElement> Fill(Node area, IEnumerable<Item> items)
    {
        area.DestroyChildren();
        return [.. items.Select(Tile).OfType<ResultElement>().Select(tile => area.Add(tile.Size(Cell.X, Cell.Y)))];
    }

    private void InitializeDrop(DropContainer drop)
    {
        var items = Fill(itemsParent, drop.dropItems);
        var bonuses = Fill(bonusesParent, drop.bonusItems.Where(item => item.type == ItemType.resource));
        tiles = [.. items, .. bonuses];
        bonusLabel.Visible = bonuses.Count > 0;

        // Rows are kept even, and a few tiles are shown larger than many.
        var rows = Math.Max(1, (items.Count + MostColumns - 1) / MostColumns);
        // Both divisions round up: 7 tiles need 2 rows and so get 4 columns, not a row of 6 and a
        // row of 1. Max keeps the divisor at 1 when there are no tiles.
        itemsParent.Columns = (items.Count + rows - 1) / rows;
        // The board is measured only now, since the tiles, the columns and the bonus column's
        // visibility all change its size. The tighter direction decides: a board of 880 by 390
        // could double, but stops at 1.7.
        var fit = Room / board.Bounds;
        board.Scale = new Vector2(Math.Min(MostZoom, Math.Min(fit.X, fit.Y)));

        BackgroundManager.OnSelectBackground.Raise("summary");
        App.Audio.Play("gatcha_summary_01");
        Show();
    }
}

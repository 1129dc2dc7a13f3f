using VornaBox.State.Saves;

namespace VornaBox.Modes.Minigames.Memory;

/// <summary>The board of tiles and its clock. Its size follows a level that all slots of the device share.</summary>
/// <param name="cleared">Gets the seconds from the first turned tile to the last pair.</param>
public sealed class MemoryGame(Action<float> cleared) : Component
{
    public const string LevelKey = "Memory Puzzle Level";

    private const float EffectTime = 0.5f;
    private const float Spacing = 18;
    private const float LargestCell = 320;

    private static readonly Vector2 Room = new(1760, 720);

    private readonly Grid grid = new(Vector2.One, Spacing) { Width = Hug };
    private readonly HitEffects hits = new();
    private MemoryTile? flippedTile;
    private int levelIndex;
    private int pairsLeft;
    private bool isPlay;

    public float time { get; private set; }

    private static MinigameTable Table => GameContent.Get<MinigameTable>();

    private Level level => Table.memoryLevels[levelIndex];

    public void newGame()
    {
        (flippedTile, time, pairsLeft) = (null, 0, level.Pairs);
        var tiles = getRandomSprites(pairsLeft).SelectMany(PairOf).ToList();
        tiles.Shuffle();

        // Each tile has a socket of its own, so that the others stay put when it goes.
        Tools.DestroyAll(grid);
        foreach (var (place, tile) in tiles.Index())
        {
            grid.Add(Group(Group().Framed(Frames.Well).Inset(10, 10, 10, 10), tile));
            tile.Deal(after: EffectTime * place / tiles.Count);
        }
    }

    protected override void OnCreate() => Node.Add(Group(grid).Framed(Frames.Panel).Pad(26, 28, 26, 34).Size(Hug), hits);

    protected override void OnStart()
    {
        levelIndex = Math.Clamp(DevicePreferences.MemoryLevel.GetInt(), 0, Table.memoryLevels.Count - 1);
        var fitting = (Room + new Vector2(Spacing)) / new Vector2(level.x, level.y) - new Vector2(Spacing);
        (grid.Cell, grid.Columns) = (new Vector2(Math.Min(LargestCell, Math.Min(fitting.X, fitting.Y))), level.x);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (isPlay)
            time += deltaTime;
    }

    private static IEnumerable<Sprite> getRandomSprites(int pairs)
    {
        var images = GameManager.engine.iSkirmer.Select(fighter => fighter.Portrait).ToList();
        images.Shuffle();
        return images.Take(pairs);
    }

    private IEnumerable<MemoryTile> PairOf(Sprite picture, int pair) =>
        Enumerable.Range(0, 2).Select(_ => new MemoryTile(pair, picture, Table.memoryColors[pair], tileFlipped));

    private void tileFlipped(MemoryTile tile)
    {
        isPlay = true;
        if (flippedTile is not { } first)
        {
            flippedTile = tile;
            return;
        }

        flippedTile = null;
        if (first.pairIndex == tile.pairIndex)
        {
            RemovePair(first, tile);
            return;
        }

        first.TurnBack();
        tile.TurnBack();
    }

    private void RemovePair(params ReadOnlySpan<MemoryTile> pair)
    {
        App.Audio.Play("tap_guns_02");
        foreach (var tile in pair)
        {
            hits.Show(tile, Palette.Yellow, Icons.Star);
            tile.Remove();
        }

        if (--pairsLeft == 0)
            done();
    }

    private void done()
    {
        isPlay = false;
        cleared(time);

        // Counted from the level that the scene began with, so it rises once however many boards are cleared.
        DevicePreferences.MemoryLevel.SetInt(Math.Min(levelIndex + 1, Table.memoryLevels.Count - 1));
    }
}

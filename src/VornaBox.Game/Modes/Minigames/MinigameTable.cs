/*
 * Holds the content of the minigames and checks it while it loads. Load reads the table, then
 * CheckGames and CheckLevels test the rules that other code relies on without testing again, such
 * as list positions that match types and ids, and boards that can be filled with pairs.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Modes.Minigames.Memory;
using VornaBox.Shell.Backgrounds;

namespace VornaBox.Modes.Minigames;

/// <summary>The minigames, one of each type, and the boards of the memory game.</summary>
public sealed class MinigameTable : ITable<MinigameTable>
{
    public required List<MiniGame> iMinigame { get; init; }
    public required List<Level> memoryLevels { get; init; }

    /// <summary>Each pair of a board lies on a colour of its own.</summary>
    public required List<SKColor> memoryColors { get; init; }

    /// <summary>
    /// Uses the enum's value as the position, so the list must keep the order of MiniGameType:
    /// Memory is 3 and must be the fourth entry.
    /// </summary>
    public static MiniGame Get(MiniGameType type) => GameManager.engine.iMinigame[(int)type];

    public static MinigameTable Load(ContentReader content)
    {
        var table = content.Read<MinigameTable>("minigames");
        table.CheckGames(content);
        table.CheckLevels(content);
        return table;
    }

    private void CheckGames(ContentReader content)
    {
        content.RequireEach(iMinigame.Select(game => game.Type), "the minigames");
        // The info popup uses the ID as an index into this list.
        content.RequireIds(iMinigame, game => game.ID, nameof(iMinigame));
        // The name term is part of the cooldown's store key, so two games with one name would
        // share a cooldown.
        content.RequireUnique(iMinigame.Select(game => game.NameKey));
        foreach (var game in iMinigame)
        {
            content.Music(game.Music, $"{game.Type}");
            content.Require(content.Get<BackgroundTable>().FindContext(game.Background) != null,
                $"there is no context background '{game.Background}'");
        }
    }

    private void CheckLevels(ContentReader content)
    {
        // Each pair takes a colour and a portrait of its own, so the shorter list limits the size
        // of a board.
        var pictures = Math.Min(memoryColors.Count, content.Get<Roster>().Fighters.Count);
        // With no levels, the board's clamp of the level index would get an upper bound of -1 and
        // throw.
        content.Require(memoryLevels.Count > 0, "the memory game needs a level");
        foreach (var level in memoryLevels)
        {
            var board = $"{level.x} by {level.y}";
            // Pairs rounds down, so doubling it exposes an odd board: 3 by 3 gives 4 pairs, and 8
            // is not 9.
            content.Require(level.Pairs > 0 && level.Pairs * 2 == level.x * level.y, $"{board}: Odd number of tiles");
            content.Require(level.Pairs <= pictures, $"{board}: Not enough images");
        }
    }
}

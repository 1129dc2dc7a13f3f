using VornaBox.State.Saves;

namespace VornaBox.State;

/// <summary>Owns the current slot's record for the life of the game scene: loads, repairs and saves it.</summary>
public sealed class GameManager
{
    public const string SAVE_CELLS_INFO = "SAVECELLS";
    public const string SAVE_CELL = "CELLSAVE_";
    public const int COUNT_SKIRMERS = 54;
    public const int SEASON_BATTLE_PASS = 10;
    public const int LEADERBOARDS_VERSION = 3;
    public const int PROFILE_ICONS_COUNT = 100;
    public const int SKINS_COUNT = 310;
    public const int PASS_DEFAULT_BONUSES = 100;
    public const int PASS_PREMIUM_BONUSES = 100;
    public const int TROPHY_BONUSES = 200;
    public const int BACKGROUNDS_COUNT = 35;
    public const int GADGET_COUNT = 100;
    public const int STARPOWER_COUNT = 120;
    public const int GEARS_TOKENS_COUNT = 5;
    public const int ACHIEVEMENTS_COUNT = 20;
    public const int EVENTS_COUNT = 6;
    public const int MAX_LEVEL = 11;
    public const int MAX_POINTS = 3740;

    public static GameManager instance { get; private set; } = new();

    /// <summary>The current record.</summary>
    public SaveCell Js { get; private set; } = new();

    /// <summary>An array of freshly constructed elements.</summary>
    public static T[] GetArray<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}

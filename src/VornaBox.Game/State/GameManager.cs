using VornaBox.Modes.Pass;
using VornaBox.State.Level;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.State;

/// <summary>Owns the current slot's record for the life of the game scene: loads, repairs and saves it.</summary>
public sealed class GameManager : Component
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

    private bool isLoaded;

    static GameManager() => ProcessState.Declare(() => (instance, SAVE_NAME) = (new GameManager(), "0"));

    /// <summary>A request to save now.</summary>
    public static Signal OnSaveJS { get; } = new();

    /// <summary>The record is loaded and repaired. Listeners must be created before the manager.</summary>
    public static Signal OnLoaded { get; } = new();

    /// <summary>Follows <see cref="OnLoaded"/>.</summary>
    public static Signal OnInitialization { get; } = new();

    /// <summary>The record is about to be written: whoever keeps state outside it copies that in.</summary>
    public static Signal OnSave { get; } = new();

    public static GameManager instance { get; private set; } = null!;

    public static Controller controller { get; } = new();

    public static ControllersEngine engine { get; } = new();

    /// <summary>The store key of the current record, and the prefix of every other key of its slot.</summary>
    public static string SAVE_NAME { get; private set; } = null!;

    /// <summary>The current record; outside the game scene, a placeholder that is never saved.</summary>
    public SaveCell Js { get; private set; } = new();

    private static SaveCell? Current => instance.isLoaded ? instance.Js : null;

    /// <summary>Whether ads of a type are switched on.</summary>
    public static bool GetAdState(AdType type)
    {
        if (Current is not { } record)
        {
            Log.Info("json date null, Ad Bool: true");
            return true;
        }

        var isOn = type == AdType.Interstitial ? record.Interstitial : record.Rewarded;
        Log.Info($"{type} bool: {isOn}");
        return isOn;
    }

    public static void SetAdState(bool value, AdType type)
    {
        if (Current is not { } record)
        {
            Log.Info("Ad state set fail!");
            return;
        }

        (type == AdType.Interstitial ? ref record.Interstitial : ref record.Rewarded) = value;
        Log.Info($"{type} set bool: {value}");
    }

    /// <summary>
    /// Books a reward whose mark lives outside the record (a cooldown's end, a claimed flag, a refresh time) and saves at
    /// once. Marks in the store go to the disk in the same write as the record, so that a crash keeps both or neither.
    /// </summary>
    public static void BookAndSave(Action book)
    {
        using var together = App.Store.WriteTogether();
        book();
        OnSaveJS.Raise();
        together.Done();
    }

    /// <summary>An array of freshly constructed elements.</summary>
    public static T[] GetArray<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];

    /// <summary>
    /// Writes the record, with every reward that was decided already paid into it, in the same write as the marks that
    /// those payments and the listeners of <see cref="OnSave"/> keep in the store.
    /// </summary>
    public void onDataSave()
    {
        if (!isLoaded)
            return;

        using var together = App.Store.WriteTogether();
        PendingRewards.SettleAll();
        Js.battlePassToken = BattlePassController.Tokens;
        Js.Experience = ExperienceManager.Experience;
        Js.Level = ExperienceManager.Level;
        OnSave.Raise();
        App.Store.Save(SAVE_NAME, Js);
        together.Done();
        Log.Info("JSON SAVED!");
    }

    protected override void OnCreate()
    {
        instance = this;
        Listen(OnSaveJS, onDataSave);
        Listen(App.Stage.OnLeavingScene, SaveAndStamp);
        Load();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveAndStamp();
    }

    protected override void OnQuit() => SaveAndStamp();

    protected override void OnDestroy() => isLoaded = false;

    private void Load()
    {
        SAVE_NAME = SAVE_CELL + (SavesController.json is { } index ? $"{index.currentSave}" : "EDITOR");
        Js = App.Store.Load(SAVE_NAME, new SaveCell());

        // The repair comes first: setting the tokens runs the pass, which indexes the record.
        SaveRepair.CheckClass(Js);
        BattlePassController.Tokens = Js.battlePassToken;
        ExperienceManager.Experience = Js.Experience;
        ExperienceManager.Level = Js.Level;

        OnLoaded.Raise();
        OnInitialization.Raise();
        isLoaded = true;
    }

    private void SaveAndStamp()
    {
        using var together = App.Store.WriteTogether();
        onDataSave();
        SavesController.SetDateTime();
        together.Done();
    }
}

using VornaBox.Shell.Debugging;

namespace VornaBox.State.Level;

/// <summary>The player's level and the experience within it. Each level needs a little more than the one before.</summary>
public sealed class ExperienceManager : Component
{
    private const int xpLevelAdd = 30;
    private const int xpLevelFactor = 10;

    static ExperienceManager() => ProcessState.Declare(() => (Level, Experience) = (0, 0));

    public static Signal<int> OnAddExperience { get; } = new();

    /// <summary>The level, after every change of experience.</summary>
    public static Signal<int> OnLevelUpdate { get; } = new();

    /// <summary>Once at the start and once for every level gained.</summary>
    public static Signal OnUpdateIconsLevel { get; } = new();

    /// <summary>The level, the experience and the experience needed.</summary>
    public static Signal<int, int, int> OnUpdateSliders { get; } = new();

    public static int Level { get; set; }

    public static int Experience { get; set; }

    /// <summary>The experience needed to leave a level.</summary>
    public static int ImproveGetNextLevelExp(int level)
    {
        var needed = xpLevelAdd + level * xpLevelFactor;
        if (DebugManager.isDebug)
            Log.Info($"Level: {level}   Xp: {needed}");
        return needed;
    }

    protected override void OnCreate() => Listen(OnAddExperience, Add);

    protected override void OnStart()
    {
        OnLevelUpdate.Raise(Level);
        OnUpdateIconsLevel.Raise();
        Add(0);
    }

    private static void Add(int experience)
    {
        Experience += experience;
        var needed = ImproveGetNextLevelExp(Level);
        while (Experience >= needed)
        {
            Experience -= needed;
            needed = ImproveGetNextLevelExp(++Level);
            OnUpdateIconsLevel.Raise();
        }

        OnLevelUpdate.Raise(Level);
        OnUpdateSliders.Raise(Level, Experience, needed);
    }
}

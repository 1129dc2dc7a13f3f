namespace VornaBox.State.Saves;

/// <summary>One fighter's part of the record.</summary>
public sealed class SaveSkirmer
{
    /// <summary>Nothing equipped in a slot, or a gear that is not owned.</summary>
    public const int None = -1;

    public int pointsValue;
    public int currentRank;
    public int levelNumber;
    public bool Unlocked;
    public bool isNew;

    // How early versions kept levels and advances; only the upgrade of old records reads them.
    public List<bool> level = [.. new bool[GameManager.MAX_LEVEL]];
    public List<bool> StarPowers = [false, false];
    public List<bool> Gadgets = [false, false];

    /// <summary>Trophies won in battles.</summary>
    public int ObscuredTrophy;

    /// <summary>Trophies found in boxes, before battles were opened.</summary>
    public int ObscuredTrophyChests;

    public int currentSkin;
    public int selectedStarPower = None;
    public int selectedGadget = None;
    public int selectedFirstGear = None;
    public int selectedSecondGear = None;

    /// <summary>The level of each type of gear.</summary>
    public List<int> Gears = [.. Enumerable.Repeat(None, GameManager.GEARS_TOKENS_COUNT)];
}

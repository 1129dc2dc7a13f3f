using VornaBox.Collection.Advances;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Modes.Trophies;
using VornaBox.State.Saves;

namespace VornaBox.Collection.Fighters;

/// <summary>A fighter: what is authored about it, and a view of its state in the current record.</summary>
public sealed class Skirmer
{
    // The level indices at which each slot opens; the power level shown is one higher.
    public const int GadgetLevel = 6;
    public const int StarpowerLevel = 8;
    public const int FirstGearLevel = 9;
    public const int SecondGearLevel = 10;

    public required int SkirmerID { get; init; }

    /// <summary>What content files call it.</summary>
    public required string key { get; init; }

    public required Rarity rarity { get; init; }

    /// <summary>The trophies at which the road gives it; 0 for a fighter that is found in boxes.</summary>
    public required int TrophyOpen { get; init; }

    public required string TypeKey { get; init; }
    public required int offense { get; init; }
    public required int defense { get; init; }
    public required int utility { get; init; }
    public required Sprite Portrait { get; init; }
    public required IReadOnlyList<string> audioClips { get; init; }

    // These point back at the fighter, so the roster fills them in once it exists.
    public Skin DefaultSkin { get; internal set; } = null!;
    public IReadOnlyList<Skin> skins { get; internal set; } = [];
    public IReadOnlyList<AdvanceData> starpowerData { get; internal set; } = [];
    public IReadOnlyList<AdvanceData> gadgetData { get; internal set; } = [];

    /// <summary>The portrait on cards.</summary>
    public Sprite Sprite => Portrait;

    public string nameKey => $"fighter-{key}";
    public string DescriptionKey => $"fighter-{key}-description";
    public string SuperKey => $"fighter-{key}-super";
    public string Name => Loc.Get(nameKey).ToUpperInvariant();
    public string Description => Loc.Get(DescriptionKey);

    /// <summary>Its part of the current record.</summary>
    public SaveSkirmer Save => GameManager.instance.Js.skirmers[SkirmerID];

    /// <summary>The level index, one below the power level shown.</summary>
    public int Level
    {
        get => Save.levelNumber;
        set => Save.levelNumber = value;
    }

    /// <summary>Not looked at since it was unlocked.</summary>
    public bool New
    {
        get => Save.isNew;
        set => Save.isNew = value;
    }

    public int Points => Save.pointsValue;
    public int Trophy => TrophyController.GetTrophySkirmer(SkirmerID);
    public int CurrentSkin => Save.currentSkin;
    public bool Unlocked => Save.Unlocked;
    public bool Selected => GameManager.instance.Js.currentSkirmer == SkirmerID;
    public bool MaxLevel => Level >= GameManager.MAX_LEVEL - 1;

    /// <summary>Whether it has the points for its next level; the coins are another matter.</summary>
    public bool ReadyToUpgrade => Unlocked && !MaxLevel && Points >= SkirmerManager.LevelsHandler.GetContainer(Level).GetCount();

    public bool CanAffordUpgrade => ReadyToUpgrade && Resource.Coins >= GetPrice(Level);

    public bool availableGadget => Level >= GadgetLevel;
    public bool availableStarpower => Level >= StarpowerLevel;
    public bool availableFirstGear => Level >= FirstGearLevel;
    public bool availableSecondGear => Level >= SecondGearLevel;

    public bool HasGadget => Save.selectedGadget != SaveSkirmer.None;
    public bool HasStarpower => Save.selectedStarPower != SaveSkirmer.None;
    public bool HasGear => Save.selectedFirstGear != SaveSkirmer.None || Save.selectedSecondGear != SaveSkirmer.None;
    public bool HasItem => HasGear || HasStarpower || HasGadget;

    /// <summary>All its skins, the standard one first; the equipped skin is stored as a place in this list.</summary>
    public List<Skin> GetSkins() => [DefaultSkin, .. skins];

    public Skin GetCurrentSkin() => GetSkins()[CurrentSkin];

    public void SelectSkin(int order) => Save.currentSkin = order;

    public AdvanceData? GetCurrentGadget() => HasGadget ? gadgetData[Save.selectedGadget] : null;

    public AdvanceData? GetCurrentStarpower() => HasStarpower ? starpowerData[Save.selectedStarPower] : null;

    public int GetPrice(int level) => SkirmerManager.LevelsHandler.GetContainer(level).UpgradePrice;

    /// <summary>Raises the level, once the caller has taken the price, and returns it.</summary>
    public int UpgradeLevel()
    {
        if (!MaxLevel)
        {
            Level++;
            SkirmerManager.UpgradeSkirmer(this);
        }

        return Level;
    }

    public override string ToString() => key;
}

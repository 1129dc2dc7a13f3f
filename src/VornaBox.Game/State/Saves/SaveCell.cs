using static VornaBox.State.GameManager;

namespace VornaBox.State.Saves;

/// <summary>The whole progress of one slot. Field names are the stored form: renaming one loses its value.</summary>
public sealed class SaveCell
{
    /// <summary>The <see cref="ResetTrophyKey"/> of a record that has not seen a trophy season yet.</summary>
    public const int NoSeason = -1000;

    public bool hasFirstLoad;
    public bool Rewarded = true;
    public bool Interstitial = true;

    public string PlayerName = "";
    public int NickColorID;
    public int ProfileIconID;
    public int Music = 15;
    public bool PremiumColors;

    // Only the wallet changes the currencies. Tickets are retired and wait to be exchanged.
    public int Coins = 600;
    public int Gems = 300;
    public int Tickets;
    public int StarPoints = 2500;

    public int Experience;
    public int Level;

    // Lifetime totals.
    public int ObscuredAllBox;
    public int ObscuredBox;
    public int ObscuredBigBox;
    public int ObscuredMegaBox;
    public int ObscuredAdBox;
    public int ObscuredVornaBox;
    public int ObscuredCollectCoins;
    public int ObscuredCollectGems;
    public int ObscuredCollectTickets;
    public int ObscuredCollectStarPoints;
    public int ObscuredCollectBlueGift;
    public int ObscuredCollectRedGift;
    public int ObscuredProfileBestTrophy;
    public int ObscuredCountAdsView;
    public int ObscuredNewLegendaryTrophy;
    public int ObscuredLegendaryTrophy;
    public int Battles;
    public int BattlesShowdown;
    public int BattlesBigGame;
    public int BattlesBotGame;
    public int BattlesWin;
    public int BattlesDefeat;

    public string currentBackground = "original";
    public List<bool> backgrounds = [.. new bool[BACKGROUNDS_COUNT]];

    /// <summary>Grows while boxes bring no new fighter, and raises the chance of one.</summary>
    public int unsuccessfulCount;

    // The collection. Every list is indexed by the id of its subject.
    public List<AchiveSave> achivement = [.. GetArray<AchiveSave>(ACHIEVEMENTS_COUNT)];
    public bool[] profileIcons = new bool[PROFILE_ICONS_COUNT];
    public List<SaveSkirmer> skirmers = [new() { Unlocked = true }, .. GetArray<SaveSkirmer>(COUNT_SKIRMERS - 1)];
    public List<bool> gadgets = [.. new bool[GADGET_COUNT]];
    public List<bool> starpowers = [.. new bool[STARPOWER_COUNT]];
    public int gearScraps;
    public List<int> gearTokens = [.. new int[GEARS_TOKENS_COUNT]];
    public bool hasGears;
    public List<bool> skins = [.. new bool[SKINS_COUNT]];
    public int currentSkirmer;

    public List<bool> passPremiumBonuses = [.. new bool[PASS_PREMIUM_BONUSES]];
    public List<bool> passDefaultBonuses = [.. new bool[PASS_DEFAULT_BONUSES]];
    public int battlePassSeason;
    public int battlePassToken;
    public int battlePassStage;
    public int battlePassBigBox;
    public bool battlePassPremiumUnlocked;

    /// <summary>The number of the trophy season that this record was last played in.</summary>
    public int ResetTrophyKey = NoSeason;
    public List<bool> trophyBonuses = [.. new bool[TROPHY_BONUSES]];

    // The ids of the skins on offer today.
    public List<int> defaultSkins = [];
    public List<int> starSkins = [];

    public int CurrentBattleID;
    public GameEventSave[] EventsStates = GetArray<GameEventSave>(EVENTS_COUNT);

    /// <summary>What the promo-code service knows this slot by, among the device's others; empty until it is first asked.</summary>
    public string codesSlotId = "";

    /// <summary>The codes paid that pay once, by the service's name for them, so that an answer repeated is not paid again.</summary>
    public List<string> redeemedCodes = [];

    /// <summary>Whether trophies come from battles; until the player opens battles they come from boxes.</summary>
    public bool BATTLES_BERSION_TROPHY;

    // One-time upgrades already applied. A new game is owed nothing for its ranks.
    public bool reform_ranks = true;
    public bool delete_tickets;
    public bool change_item_and_level_system;
}

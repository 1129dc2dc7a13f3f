using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Modes.Pass.Road;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;
using static VornaBox.Modes.Pass.VornaPassConstant;

namespace VornaBox.Modes.Pass;

/// <summary>The rules of the season pass: tokens climb its tiers and then buy big boxes; tiers unlock rewards.</summary>
public sealed class BattlePassController : Component
{
    static BattlePassController() => ProcessState.Declare(() => tokens = 0);

    public static Signal OnUpdateBattlePass { get; } = new();

    public static Signal OnUpdateSliders { get; } = new();

    public static Signal OnUpdateBonusBox { get; } = new();

    /// <summary>The premium track was paid for, with so many tiers.</summary>
    public static Signal<int> OnBuyPass { get; } = new();

    public static Signal OnBuyStage { get; } = new();

    public static Signal OnCheckStage { get; } = new();

    public static int tokens { get; private set; }

    /// <summary>The tokens toward the next tier, or the next big box. Setting them spends what they pay for.</summary>
    public static int Tokens
    {
        get => tokens;
        set
        {
            tokens = value;
            OnCheckStage.Raise();
        }
    }

    /// <summary>The rewards that can be claimed now.</summary>
    public static int CountNotify => CountClaimable(isPremium: false) + CountClaimable(isPremium: true);

    public static int CountBigBoxNotify => Js.battlePassBigBox;

    public static int Notify => CountNotify + CountBigBoxNotify;

    public static bool IsPremium => Js.battlePassPremiumUnlocked;

    public static bool IsOnLastStage => GetClosedStages() <= 0;

    private static SaveCell Js => GameManager.instance.Js;

    private static PassTable Pass => GameManager.engine.battlePass;

    private static int LastStage => Pass.Stages.Count - 1;

    /// <summary>The tier the player is on. A record from a longer pass is put on the last one.</summary>
    public static Stage GetCurrentStage() => Pass.Stages[Js.battlePassStage = Math.Clamp(Js.battlePassStage, 0, LastStage)];

    /// <summary>The tiers still to reach.</summary>
    public static int GetClosedStages() => LastStage - GetCurrentStage().ID;

    /// <summary>The index of a track's first unclaimed reward; past its end, or -1, once all are claimed.</summary>
    public static int GetCurrentBonus(bool isPremium) => Claims(isPremium).IndexOf(false);

    public static bool IsClaimed(bool isPremium, int ID) => Claims(isPremium)[ID];

    public static bool CanClaim(bool isPremium, int ID) =>
        (IsPremium || !isPremium) && Pass.Track(isPremium)[ID].Stage <= Js.battlePassStage && !IsClaimed(isPremium, ID);

    /// <summary>The tiers that come with the premium bundle: fewer, the further the player is.</summary>
    public static int GetStagesForPackPass() => GetCurrentStage().ID switch
    {
        <= 6 => 12,
        <= 20 => 10,
        <= 40 => 8,
        <= 55 => 6,
        <= 65 => 5,
        <= 70 => GetClosedStages(),
        _ => 0,
    };

    /// <summary>Claims a reward of a track.</summary>
    public static void OpenBonus(bool isPremium, int ID)
    {
        Claims(isPremium)[ID] = true;
        MainController.Open(Menu.BattlePass);
        Pass.Track(isPremium)[ID].Give(hasValues: false, fewestFighters: 1, BattlePassGenerator.OnPanelActive);
        Announce();
    }

    /// <summary>Opens one of the big boxes earned after the last tier.</summary>
    public static void GetBonusBox(Box iBox)
    {
        Js.battlePassBigBox--;
        BoxSystem.OnOpenBox.Raise(iBox, new BoxSystemSettings(hasValues: false, dontClose: true));
        Announce();
    }

    /// <summary>Skips tiers. The tokens gathered toward them are spent, unless the skip overshoots the end.</summary>
    public static void NewStage(int count)
    {
        if (count <= GetClosedStages())
            tokens = Math.Max(0, tokens - Pass.Stages.GetRange(Js.battlePassStage, count).Sum(stage => stage.CountToken));
        Js.battlePassStage += count;
        CheckStage();
    }

    public static void BuyVornaPass(int stageCount) => NewStage(stageCount);

    public static void BuyAllStages()
    {
        var count = GetClosedStages();
        if (count > 0 && BuyStages(count))
            Notification.ViewLangKeyObj.Raise("battlepass-tier-buy-all", count);
    }

    protected override void OnCreate()
    {
        Listen(OnBuyPass, BuyVornaPass);
        Listen(OnBuyStage, BuyStage);
        Listen(OnCheckStage, CheckStage);
    }

    protected override void OnStart() => CheckStage();

    private static List<bool> Claims(bool isPremium) => isPremium ? Js.passPremiumBonuses : Js.passDefaultBonuses;

    private static int CountClaimable(bool isPremium) =>
        Enumerable.Range(0, Pass.Track(isPremium).Count).Count(id => CanClaim(isPremium, id));

    private static void CheckStage()
    {
        while (!IsOnLastStage && tokens >= GetCurrentStage().CountToken)
        {
            tokens -= GetCurrentStage().CountToken;
            Js.battlePassStage++;
        }

        if (IsOnLastStage)
            (Js.battlePassBigBox, tokens) = (Js.battlePassBigBox + tokens / BigBoxTokens, tokens % BigBoxTokens);
        Announce();
    }

    private static void BuyStage()
    {
        App.Audio.Play("menu_click_08");
        if (IsOnLastStage)
            Log.Info("Максимальный уровень достигнут!");
        else if (BuyStages(1))
            Notification.ViewLangKeyObj.Raise("battlepass-tier-buy", Js.battlePassStage);
    }

    private static bool BuyStages(int count)
    {
        if (!Resource.Calculation(ResourceType.Gems, count * StagePrice, isNotification: true, sound: ""))
            return false;
        NewStage(count);
        App.Audio.Play("skirm_pass_tier_up_01");
        return true;
    }

    private static void Announce()
    {
        OnUpdateSliders.Raise();
        OnUpdateBattlePass.Raise();
        OnUpdateBonusBox.Raise();
    }
}

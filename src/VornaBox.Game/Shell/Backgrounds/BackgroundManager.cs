/*
 * Stands between the rest of the game, which asks for backgrounds by key, and BackgroundCore,
 * which draws them. A key is looked up in one of the table's two lists, and the data found goes on
 * to the core through its own signal. Choosing a main background writes the record first and then
 * shows it; buying goes through a popup that ends in Grant, which sets the owned flag without
 * selecting the background.
 */
using VornaBox.Shell.Ads;
using VornaBox.Shell.Backgrounds.Layers;
using VornaBox.Shell.Popups;
using VornaBox.Shop;

namespace VornaBox.Shell.Backgrounds;

/// <summary>Resolves background keys, keeps the player's choice and sells the main backgrounds.</summary>
public sealed class BackgroundManager : Component
{
    /// <summary>The context key that stands for the player's main background.</summary>
    private const string Default = "default";

    private const string BuyButton = "buy";

    private readonly BackgroundCore core = new();

    /// <summary>
    /// One popup serves each purchase; BuyBackground fills it in again before showing it. Its texts
    /// arrive already translated, hence isLangkey is false.
    /// </summary>
    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(),
        new PopupButton(BuyButton, "", Palette.Green) { isLangkey = false, isExit = true },
        RewardPopups.SkipButton())
    {
        isLangkey = false,
    };

    /// <summary>Shows the background of a context key.</summary>
    public static Signal<string> OnSelectBackground { get; } = new();

    /// <summary>Makes a main background the player's choice, owned or not.</summary>
    public static Signal<string> OnSelectMain { get; } = new();

    /// <summary>Opens the purchase popup.</summary>
    public static Signal<BackgroundData> OnBuyBackground { get; } = new();

    public static BackgroundTable Table => GameContent.Get<BackgroundTable>();

    /// <summary>The background shown.</summary>
    public BackgroundData? currentData => core.currentData;

    /// <summary>The price as a button shows it; empty for a free background.</summary>
    public static string PriceText(BackgroundData data) => data.priceType switch
    {
        PriceType.resource => FontAssetController.GetResourceIcon(data.resourceType) + data.price,
        PriceType.videoad => Loc.Get("bttn-watchvideo"),
        _ => "",
    };

    protected override void OnCreate()
    {
        Node.Add(core).Node.Interactable = false;
        Listen(OnSelectBackground, SelectBackground);
        Listen(OnSelectMain, SelectMain);
        Listen(OnBuyBackground, BuyBackground);
    }

    /// <summary>
    /// The core starts with the player's recorded choice, which also gives it the data its stream
    /// needs.
    /// </summary>
    protected override void OnStart() => core.Initialization(GetBackgrond(Default));

    /// <summary>
    /// The default key is replaced by the recorded one and sought among the main backgrounds; other
    /// names are sought among the context ones.
    /// </summary>
    private static BackgroundData GetBackgrond(string name) =>
        name == Default ? Find(GameManager.instance.Js.currentBackground, Table.FindMain) : Find(name, Table.FindContext);

    private static BackgroundData Find(string key, Func<string, BackgroundData?> inList)
    {
        if (inList(key) is { } data)
            return data;
        Log.Error($"There is no background '{key}'");
        // Can't be null: the table's checks on loading require the original key in both lists.
        return inList(BackgroundTable.Original)!;
    }

    /// <summary>
    /// The signal raised here is the core's, which carries data, not this class's signal of the
    /// same name, which carries a key.
    /// </summary>
    private static void SelectBackground(string key) => BackgroundCore.OnSelectBackground.Raise(GetBackgrond(key));

    private static void SelectMain(string key)
    {
        // Must come before the next call, which reads the choice back from the record.
        GameManager.instance.Js.currentBackground = key;
        SelectBackground(Default);
    }

    private static void Grant(BackgroundData data)
    {
        GameManager.instance.Js.backgrounds[data.ID] = true;
        // Raised after the flag is set, because the buttons read the flags again when they hear
        // it.
        BackgroundButtonController.OnCheckState.Raise();
    }

    private void BuyBackground(BackgroundData data)
    {
        var price = new Price(data.priceType, data.resourceType, data.price);
        iPopup.label = Loc.Get("background-buy-label");
        iPopup.description = Loc.Format("background-buy-description", Loc.Get(data.langKey));
        iPopup.picture = new BackdropSprite(data, isThumbnail: true);
        iPopup.SetButtonName(PriceText(data), BuyButton);
        iPopup.SetButtonColor(price.Type == PriceType.videoad ? Palette.Violet : Palette.Green, BuyButton);
        // Grant is handed over as a callback, so ownership waits until Collect calls it.
        iPopup.AddActionToButton(() => price.Collect(() => Grant(data)), BuyButton);
        // The skip is offered for a video price; with null a resource price gets no such way
        // round.
        iPopup.OfferSkip(price.Type == PriceType.videoad ? () => Grant(data) : null);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
    }
}

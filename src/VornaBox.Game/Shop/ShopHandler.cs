using VornaBox.Drop.Boxes;
using VornaBox.Shell.Navigation;
using VornaBox.Shop.Deals;
using VornaBox.Shop.Holiday;
using VornaBox.Shop.Offers;
using VornaBox.Shop.Packs;
using VornaBox.Shop.Purchase;
using VornaBox.Shop.Skins;
using VornaBox.Shop.Stalls;
using Timer = VornaBox.State.Timers.Timer;

namespace VornaBox.Shop;

/// <summary>The shop screen, a street of stalls, and its daily rotation.</summary>
public sealed class ShopHandler : Component
{
    private readonly Timer timer = new();
    private readonly Stack street = Row(Stall.Gap).Pad(Stall.Gap, 0);
    private readonly MenuSetContentPosition shopContent;
    private bool isActive;

    // A new stock whose refresh time waits for the save that writes its picks.
    private bool isRefreshUnkept;

    static ShopHandler() => ProcessState.Declare(() => TickTime = "");

    public ShopHandler() => shopContent = new MenuSetContentPosition(Axis.Horizontal, Group(street));

    /// <summary>The shop was shown or hidden. A new stock counts as a new showing.</summary>
    public static Signal<bool> OnPanelActive { get; } = new();

    /// <summary>The day has ended, and the new stock is about to be drawn.</summary>
    public static Signal OnMidnight { get; } = new();

    public static ShopManagers managers { get; private set; } = null!;

    /// <summary>The time left until the next stock.</summary>
    public static string TickTime { get; private set; } = null!;

    private static string saveKey => GameManager.SAVE_NAME + "_DAILY_SHOP";

    /// <summary>Draws new skins and deals, which last until the next midnight.</summary>
    public void ChangeDailyShop()
    {
        // The picks reach the disk with their refresh time. A reward on screen (at the start, an old record's
        // compensations) would be paid behind its panel by a save: then both wait for the next one.
        if (PendingRewards.Any)
        {
            Reroll(isKept: false);
            isRefreshUnkept = true;
        }
        else
        {
            GameManager.BookAndSave(() => Reroll(isKept: true));
        }
        if (isActive)
            OnPanelActive.Raise(true);
    }

    protected override void OnCreate()
    {
        managers = new ShopManagers(this, new DailyDealsShop(), new DailySkinShop(), new SkinsHandler());
        Listen(OnPanelActive, PanelActive);
        Listen(GameManager.OnSave, () =>
        {
            if (isRefreshUnkept)
                timer.Keep();
            isRefreshUnkept = false;
        });
        street.Add(
            new PlannedSpecialOffersHandler(),
            new HolidaySkinsHandler(managers.skinsHandler),
            managers.dailyDeals,
            new Stall("restock", "shop-restock", Palette.Violet, new ShopUpdateButton()),
            managers.dailySkinShop,
            Boxes(),
            Packs());
        Node.Add(
            shopContent.Inset(top: TitleBar.Height),
            timer, new PurchaseHandler(), new ConfirmPurchaseSkin(), new OfferPurchaseController());
    }

    protected override void OnStart()
    {
        timer.Initialize(saveKey, text => TickTime = text, EndDay, StartDay, longest: TimeSpan.FromDays(1));
        timer.SetActive(false);
    }

    private static Stall Boxes()
    {
        var shelf = new Shelf();
        shelf.Stock([.. GameContent.Get<BoxTable>().boxes.OrderByDescending(box => box.price)], (box, _) => new ShopBox(box));
        return new Stall("boxes", "shop-boxes", Palette.Tokens, shelf);
    }

    private static Stall Packs()
    {
        var shelf = new Shelf();
        shelf.Stock(GameContent.Get<PackTable>().packs, (pack, _) => new ResourcePackController(pack));
        return new Stall("packs", "shop-packs", Palette.Green.Shade(), shelf);
    }

    private void Reroll(bool isKept)
    {
        managers.dailySkinShop.ChangeOffers();
        managers.dailyDeals.ChangeOffers();
        timer.StartTimer(TimeSpan.FromDays(1), isKept);
    }

    private void StartDay(bool isSameDay)
    {
        if (!isSameDay)
        {
            ChangeDailyShop();
            return;
        }

        managers.dailySkinShop.LoadOffers();

        // Deals are not saved, so every start has its own.
        managers.dailyDeals.ChangeOffers();
    }

    private void EndDay()
    {
        OnMidnight.Raise();
        ChangeDailyShop();
    }

    private void PanelActive(bool isShown)
    {
        isActive = isShown;
        timer.SetActive(isShown);
        if (!isShown)
            return;
        shopContent.Active();
        Art.ReadAhead([.. street.Descendants().OfType<Image>().Select(image => image.Sprite).OfType<Sprite>().Distinct()]);
    }
}

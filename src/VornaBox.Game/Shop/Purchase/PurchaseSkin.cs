/*
 * Fills a showcase with a skin and sells that skin. A derived popup calls base.OnCreate, places
 * Showcase in its dialog and calls Show for each skin to be seen. Show stores the skin, and
 * Confirm sells the stored one through Sell, with GetSkin as the grant.
 */
using VornaBox.Collection.Skins;
using VornaBox.Drop;
using VornaBox.Shell.Tooltips;
using VornaBox.Shop.Skins;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Purchase;

/// <summary>What the popups that sell a skin share: its model, name, campaign and price.</summary>
public abstract class PurchaseSkin : PurchasePopup
{
    private readonly ModelDisplay model = new();
    private readonly Node showcase = Group();
    private readonly Label nameLabel = new Label(TextStyles.Title).Wrapped().Named("name");
    private readonly Image campaingIcon = new();
    private readonly TooltipCustom campaingTooltip;
    /// <summary>
    /// Null until the first Show; Confirm then sells nothing, as with an owned skin.
    /// </summary>
    private Skin? skin;

    /// <summary>
    /// The tooltip is made here because a field initializer cannot use campaingIcon, another
    /// instance field.
    /// </summary>
    protected PurchaseSkin(string name) : base(name) =>
        campaingTooltip = new TooltipCustom("campaign", Tooltip.Direction.Right, campaingIcon);

    /// <summary>The model beside its name and the buy button, with <paramref name="notes"/> between those two.</summary>
    protected Stack Showcase(params ReadOnlySpan<IElement> notes) => Row(30,
        showcase.Size(560, Fill),
        Column(14, [Group(nameLabel), .. notes, buyButton]).Size(Fill)).Size(Fill, 560);

    protected override void OnCreate() =>
        showcase.Add(ShopCard.Burst(), model.Inset(bottom: 16), campaingTooltip.Size(104).At(Anchor.TopLeft, 18, -18));

    protected void Show(Skin shown)
    {
        skin = shown;
        model.Initialize(shown);
        showcase.Background = Frames.Raised(DailySkin.ColorOf(shown));
        nameLabel.Bind(() => $"{shown.GetName()}\n<size=30%>\n</size><size=60%>{Loc.Get("skin-label")}</size>");
        shown.SetCampaingIcon(campaingIcon);
        campaingTooltip.Node.Visible = shown.campaingIcon is not null;
        campaingTooltip.Initialize(shown.GetCampaingName(), isKey: false);
        priceTag.ShowSkin(shown);
        buyButton.Enabled = !shown.isUnlock;
        shown.PlayVoice();
        Play(model.PopFrom(0.8f, 0.35f));
    }

    protected override void Confirm()
    {
        // The pattern keeps the skin of this tap in wanted. A video's reward comes later, when
        // another skin may be on show, and must still grant the one that was asked for.
        if (skin is { isUnlock: false } wanted)
            Sell(Price.Of(wanted), () => GetSkin(wanted));
    }

    private static void GetSkin(Skin skin)
    {
        BoxSystem.OnGetSkin.Raise(skin, true);
        App.Audio.Play("skirmbuy_01");
        // Raised after the grant, so that listeners read the new state.
        DailySkin.OnUpdateState.Raise();
    }
}

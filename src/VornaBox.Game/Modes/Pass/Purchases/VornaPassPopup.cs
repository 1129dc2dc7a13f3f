/*
 * Sells the premium track from choice to reward. Open fixes the size of the bundle and shows the
 * panel, Buy notes the price and hands confirmBuy to the confirmation popup, and confirmBuy takes
 * the gems, unlocks the track and tells the rest of the game. The fields stagesInPack and
 * currentPrice carry the choice between these steps, so they must be called in that order.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Reveal;
using VornaBox.Online.Profile;
using VornaBox.Shell.Popups;
using static VornaBox.Modes.Pass.VornaPassConstant;

namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Offers the premium track, alone or in a bundle with tiers.</summary>
public sealed class VornaPassPopup : Component
{
    private readonly UIPopupPanel popupPanel = new("pass-offer");
    private readonly Label buyPackPassDescription = new(TextStyles.Badge);
    private readonly Node bundle = Group();
    /// <summary>
    /// Set only by Open, so the player gets the number of tiers that was shown. An offer of 12 made
    /// on tier 6 stays 12 even if tier 7, which would offer 10, is reached before the purchase.
    /// </summary>
    private int stagesInPack;
    private int currentPrice;

    public void Open()
    {
        stagesInPack = BattlePassController.GetStagesForPackPass();
        buyPackPassDescription.Term("battlepass-premium-description", stagesInPack);
        // With no tier left to skip, the bundle would be the plain pass at a higher price.
        bundle.Visible = stagesInPack > 0;
        popupPanel.SetSound(true);
        popupPanel.FadeIn();
    }

    public void Buy(bool isBundle)
    {
        // Kept until the player confirms, when it is both the sum to charge and the sign of which
        // offer was chosen.
        currentPrice = isBundle ? PackPassPrice : PassPrice;
        // The panel closes silently here because the confirmation follows at once. Open turns the
        // sound back on.
        popupPanel.SetSound(false);
        popupPanel.FadeOut();
        BuyBattlePass.OnConfirmBuyPass.Raise(currentPrice, isBundle ? "battlepass-bundle" : "battlepass-default", confirmBuy);
    }

    protected override void OnCreate()
    {
        bundle.Add(Offer(isBundle: true, buyPackPassDescription, OldPackPassPrice, PackPassPrice));
        var plain = Offer(isBundle: false, Text("battlepass-default-description", TextStyles.Badge), OldPassPrice, PassPrice);
        var body = Column(20,
            Row(16, [.. GameManager.engine.battlePass.Stars.Select(Star)]).Size(Fill, 370),
            Text("battlepass-pitch", TextStyles.Normal).Colored(Palette.Yellow),
            Row(24, plain, bundle).Size(Fill, 330));
        // The confirmation and the celebration are driven by signals, so both are added along with
        // the panel to be listening before the first purchase.
        Node.Add(
            popupPanel.WithDialog(Text("battlepass-title", TextStyles.Title), 1560, body.Size(Fill, Hug)),
            new BuyBattlePass(),
            new VornaPassAnimation());
    }

    private static Node Star(BattlePassItem star)
    {
        var model = new ModelDisplay();
        model.Initialize(star.Model!);
        return Group(
                new SoftImage(Fx.Glow).Size(340),
                model.Size(360).At(Anchor.Top, 0, 26),
                Text(star.ModelKey, TextStyles.Caption).At(Anchor.Bottom, 0, 12))
            .Framed(star.iSkirmer is { } fighter ? FighterPortrait.Backdrop(fighter.rarity) : Frames.Card(Palette.Violet));
    }

    private Node Offer(bool isBundle, Label description, int oldPrice, int price)
    {
        var picture = Group(new Image(PassLook.Ticket(isPremium: true)).Rotated(8)).Size(230);
        // The token picture marks the offer that includes tiers.
        if (isBundle)
            picture.Add(Picture(Icons.Token, 130).At(Anchor.BottomRight, 6, -24));
        var priceText = new Label(TextStyles.Title with { Size = 50 },
            $"<style=Crossed>{oldPrice}</style> {PassLook.Price(price)}");
        var terms = Column(6,
            Text(isBundle ? "battlepass-bundle" : "battlepass-default", TextStyles.Heading),
            description.Named("description").Wrapped().Size(Fill),
            Push(isBundle ? "bundle" : "plain", Palette.Green, () => Buy(isBundle), priceText));
        return Row(16, picture, terms.Size(Fill)).Size(Fill).Pad(24, 18, 24, 26)
            .Framed(Frames.Raised(isBundle ? Palette.Violet : Palette.Card));
    }

    private void confirmBuy()
    {
        // Without enough gems nothing below runs, so neither the track nor any tiers are granted.
        if (!Resource.Calculation(ResourceType.Gems, currentPrice, isNotification: true, sound: ""))
            return;
        App.Audio.Play("skirm_pass_buy_vfx_sfx_01");
        // Must come before OnBuyPass, whose listeners read IsPremium to switch the button and to
        // count the premium rewards that can now be claimed.
        GameManager.instance.Js.battlePassPremiumUnlocked = true;
        // The two prices must differ, as they alone tell the bundle from the plain pass. The plain
        // pass sends 0, which skips no tier but still makes the controller announce an update, so
        // the newly opened rewards are redrawn.
        BattlePassController.OnBuyPass.Raise(currentPrice == PackPassPrice ? stagesInPack : 0);
        VornaPassAnimation.OnBuyBattlePass.Raise();
        PremiumNickNameManager.OnChangePremium.Raise(true);
    }
}

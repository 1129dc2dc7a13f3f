/*
 * Shows one pass reward as a button that can be locked, claimable or claimed. OnCreate builds the
 * picture and caption once from the item, then listens to OnUpdateBattlePass, so each raise runs
 * CheckState, which repaints the tile from BattlePassController. The tile stores no claim state of
 * its own; the only thing it remembers between updates is the running pulse. A tap goes through
 * Click, which either opens the reward or raises a notice saying what is missing.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Reveal;
using VornaBox.Modes.RoadRewards;
using VornaBox.Shell.Notices;

namespace VornaBox.Modes.Pass.Road;

/// <summary>The tile of one reward of the pass: locked, ready to claim, or claimed.</summary>
public sealed class IteamBattlePassController(BattlePassItem item, int ID, bool isPremium) : Component
{
    private const float TargetScale = 0.85f;
    private const float BounceSeconds = 1.4f;

    private readonly Node bounceObj = Group();
    private readonly Node contents = Group();
    private readonly Image lockObj = Picture(Icons.Lock, 72);
    private readonly Image completeObj = Picture(Icons.Tick, 120);
    private readonly Node claimTag = Tag(Text("notice-collect", TextStyles.Small), Palette.Green);
    private Button myButton = null!;
    private Tween? bounce;

    /// <summary>
    /// Read anew at each use, so buying the pass removes the lock at the next CheckState without
    /// rebuilding the tile.
    /// </summary>
    private bool NeedsPass => isPremium && !BattlePassController.IsPremium;

    private Sprite LockedPanel => item.Model is { } model
        ? FighterPortrait.Backdrop(model.skirmer.rarity)
        : Frames.Raised(PassLook.Color(isPremium));

    public void CheckState()
    {
        var isClaimed = BattlePassController.IsClaimed(isPremium, ID);
        var canClaim = BattlePassController.CanClaim(isPremium, ID);
        // Claimed is tested before claimable, and the locked panel is what remains, so exactly one
        // look applies.
        myButton.Background = isClaimed ? Frames.Card(Palette.Panel) : canClaim ? Frames.Raised(Palette.Green) : LockedPanel;
        (myButton.Enabled, completeObj.Visible, contents.Alpha) = (!isClaimed, isClaimed, isClaimed ? 0.45f : 1);
        (claimTag.Visible, lockObj.Visible) = (canClaim, NeedsPass);
        // Several tiles can be claimable at once, but only the one that GetCurrentBonus names for
        // this track pulses.
        playScale(canClaim && BattlePassController.GetCurrentBonus(isPremium) == ID);
    }

    public void Click()
    {
        if (BattlePassController.CanClaim(isPremium, ID))
            BattlePassController.OpenBonus(isPremium, ID);
        else
            Notification.ViewLangKey.Raise(NeedsPass ? "battlepass-getvornapass" : "battlepass-getmore");
    }

    protected override void OnCreate()
    {
        var caption = new Label(item.count > 0 ? TextStyles.Heading : TextStyles.Small).Bind(Caption).Wrapped();
        caption.Framed(item.Model is null ? null : Frames.Smoke)
            .Size(Fill, 76).Inset(left: 5, right: 5).At(Anchor.Bottom, 0, 14);
        contents.Add(bounceObj.Inset(bottom: 56), caption);
        bounceObj.Add(new SoftImage(Fx.Glow) { Color = SKColors.White.WithAlpha(130) }.Size(250), Figure());
        myButton = new Button($"{(isPremium ? "premium" : "free")}-{item.Stage}", Click, contents,
            lockObj.On(Anchor.TopRight, -22, -22), completeObj.At(Anchor.Center, 0, 24), claimTag.On(Anchor.Top, 0, -4));
        Node.Size(280, 290).Add(myButton);
        Listen(BattlePassController.OnUpdateBattlePass, CheckState);
    }

    private IElement Figure()
    {
        // The skin model wins over a flat picture; without a skin comes the box icon, and without
        // a box the pile for the type.
        if (item.Model is not { } skin)
            return new Image(item.iBox?.icon ?? Pile()).Size(item.iBox is null ? 200 : 240);
        var model = new ModelDisplay { HasShadow = false };
        model.Initialize(skin);
        return model.Size(300).At(Anchor.Bottom, 0, -30);
    }

    private Sprite Pile() => item.type switch
    {
        ItemType.Coins => ResourceHandler.GetSprite(ResourceType.Coins, item.count),
        ItemType.Gems => ResourceHandler.GetSprite(ResourceType.Gems, item.count),
        _ => Art.Get("piles/powerpoints-2"),
    };

    /// <summary>
    /// Switches on the type while Figure tests the references, so a Box, Skirmer or Skin item must
    /// carry its matching reference: the null-forgiving marks check nothing at run time.
    /// </summary>
    private string Caption() => item.type switch
    {
        ItemType.Box => item.iBox!.Name,
        ItemType.Skirmer => $"<size=44>{item.iSkirmer!.Name}",
        ItemType.Skin => $"{Loc.Get("Skin")} {item.iSkin!.GetNameOneString()}",
        ItemType.Coins => $"{FontAssetController.GetResourceIcon(ResourceType.Coins)}{item.count}",
        ItemType.Gems => $"{FontAssetController.GetResourceIcon(ResourceType.Gems)}{item.count}",
        _ => $"{FontAssetController.GetPowerPoints()}{item.count}",
    };

    /// <summary>
    /// Returns early when the wanted state already holds: on with an unfinished tween, or off with
    /// none running. Repeated updates therefore don't restart the pulse. Otherwise the old tween is
    /// killed and the scale put back to one, since a pulse stopped midway could leave the figure
    /// shrunken.
    /// </summary>
    private void playScale(bool isOn)
    {
        if (isOn == bounce is { IsDone: false })
            return;
        bounce?.Kill();
        bounceObj.Scale = Vector2.One;
        if (isOn)
            bounce = Play(bounceObj.Pulse(TargetScale, BounceSeconds));
    }
}

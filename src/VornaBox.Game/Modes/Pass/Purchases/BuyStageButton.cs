/*
 * Passes a tap to the controller as a signal, then reports through Bought whether it moved the
 * player on.
 */
namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Buys the next tier.</summary>
public sealed class BuyStageButton : Component
{
    private readonly Label priceTxt = new(TextStyles.Normal, PassLook.Price(VornaPassConstant.StagePrice));

    /// <summary>A tier was bought, which moved the button on to the next.</summary>
    public event Action? Bought;

    public void Click()
    {
        // The signal returns no result, so success is read from the tier. On the last tier, or
        // without enough gems, it stays the same and Bought is not raised.
        var before = BattlePassController.GetCurrentStage();
        BattlePassController.OnBuyStage.Raise();
        // Raised for failed purchases too, so those taps also count as hurry.
        DetectFastBuyStages.OnClick.Raise();
        if (BattlePassController.GetCurrentStage() != before)
            Bought?.Invoke();
    }

    protected override void OnCreate()
    {
        Node.Size(170, 96).Add(Push("buy-tier", Palette.Yellow, Click, priceTxt).Size(Fill));
        Listen(Resource.OnValueChanged, ColorPrice);
    }

    protected override void OnStart() => ColorPrice();

    private void ColorPrice() => priceTxt.Color = Resource.Gems < VornaPassConstant.StagePrice ? Palette.Lock : Palette.Unlock;
}

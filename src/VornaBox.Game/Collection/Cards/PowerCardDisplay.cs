/*
 * Fills the footer of an unlocked fighter's card and makes its arrow pulse while an upgrade is
 * affordable. Initialization may run many times on one card, so the running pulse is kept in a
 * field for the next call, or the closing of the menu, to end.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items.Cards;

namespace VornaBox.Collection.Cards;

/// <summary>An owned fighter's footer: its power, its points and its items. An arrow calls for an upgrade.</summary>
public sealed class PowerCardDisplay(float footerHeight, IElement items) : Component
{
    private readonly PowerBadge powerLevel = new(80);
    private readonly PointsSliderController sliderController = new();
    private readonly Image icon = new(Icons.Upgrade);
    private Tween? pulse;

    public void Initialization(Skirmer skirmer)
    {
        // Comes before the early return, so a card passed on to a locked fighter does not keep the
        // last one's pulse.
        pulse?.Finish();
        Node.Visible = skirmer.Unlocked;
        if (!skirmer.Unlocked)
            return;

        powerLevel.Show(skirmer);
        (sliderController.Node.Visible, sliderController.Node.Height) = (!skirmer.MaxLevel, skirmer.HasItem ? 40 : 52);
        // At the top level the slider is hidden and SetSliderSkirmer is not called; below it, its
        // result decides whether the arrow shows.
        icon.Visible = !skirmer.MaxLevel && sliderController.SetSliderSkirmer(skirmer.Level, skirmer);
        icon.Grey = !skirmer.CanAffordUpgrade;
        if (skirmer.CanAffordUpgrade)
            pulse = Play(icon.Pulse(1.22f, 0.7f));
    }

    protected override void OnCreate()
    {
        var footer = Row(0, powerLevel, Column(0, sliderController, items).Size(Fill, Hug)).Pad(6, 4, 10, 6);
        Node.Add(
            footer.Size(Fill, footerHeight).At(Anchor.Bottom),
            icon.Named("ready").Size(72).At(Anchor.BottomLeft, 10, footerHeight - 4));
        Listen(SortCards.OnPanelActive, PanelActive);
    }

    /// <summary>
    /// Only hiding is handled, since SortCards initializes the cards again on showing, which
    /// restarts the pulse.
    /// </summary>
    private void PanelActive(bool isActive)
    {
        if (!isActive)
            pulse?.Finish();
    }
}

/*
 * Shows what one gear step costs against what is held, and passes a press on to the callback given
 * at construction. Show reads the tokens and scraps from GearHandler once, so it has to be called
 * again after either changes. A price that cannot be met only recolours the button;
 * GearHandler.TryUpgrade decides whether the step is bought.
 */
namespace VornaBox.Collection.Gears;

/// <summary>The price of a gear's next step: its tokens on a bar, and its scraps on the button.</summary>
public sealed class GearUpgradeDisplay : Component
{
    private readonly ProgressBar slider = new(Palette.Tokens);
    private readonly Image tokenIcon = new();
    private readonly Label action = new(TextStyles.Small with { Uppercase = true });
    private readonly Label upgradePrice = new(TextStyles.Heading);
    private readonly AnimationItem shine = new(new Image(Icons.Upgrade)) { Idle = arrow => arrow.Pulse(1.22f, 0.7f) };
    private readonly Button button;

    public GearUpgradeDisplay(Action upgrade) => button = Push("craft", Palette.Grey, upgrade, Column(0, action, upgradePrice));

    public void Show(GearData gear, GearLevel step, bool isOwned)
    {
        var tokens = GearHandler.GearTokens[(int)gear.type].Value;
        // Holding exactly the price is enough, as in GearHandler.TryUpgrade, which refuses only
        // smaller amounts.
        var (hasTokens, hasScraps) = (tokens >= step.geartokens, GearHandler.GearScraps.Value >= step.scrapsPrice);
        Node.Visible = true;
        tokenIcon.Sprite = gear.tokenIcon;
        slider.Show(tokens, step.geartokens);
        slider.Color = hasTokens ? Palette.Green : Palette.Tokens;
        action.Term(isOwned ? "items-gear-improve" : "items-gear-craft");
        upgradePrice.Text = $"<sprite name=Scrap>{step.scrapsPrice}";
        upgradePrice.Color = hasScraps ? Palette.Unlock : Palette.Lock;
        button.Background = Frames.Button(hasTokens && hasScraps ? Palette.Green : Palette.Card);
        // Stopped before the check, so that a step that cannot be paid does not keep the shine of
        // the one shown before.
        shine.CloseImmediately();
        if (hasTokens && hasScraps)
            shine.Open();
    }

    public void Hide()
    {
        shine.CloseImmediately();
        Node.Visible = false;
    }

    protected override void OnCreate()
    {
        slider.Label.Style = TextStyles.Normal;
        Node.Size(400, 240).Add(
            slider.Named("tokens").Size(Fill, 56).Inset(left: 44).At(Anchor.Top, 0, -12),
            tokenIcon.Size(80).At(Anchor.TopLeft),
            button.Size(Fill, 152).At(Anchor.Bottom),
            shine.Size(76).At(Anchor.TopRight, 8, 4));
    }
}

/*
 * Presents the outcome of a trophy trade as a dialog. OnCreate lays out the frame with an empty
 * prize row; Show fills in the numbers and cards, fades the panel in and fires the trigger that
 * leads the animator to Celebrate, which pops the cards one after another.
 */
using VornaBox.Shell.Panels;

namespace VornaBox.Modes.Trophies;

/// <summary>What the trophies from boxes were traded for.</summary>
public sealed class ReformResult : PanelController
{
    private readonly Label trophyTxt = new Label(TextStyles.Huge).Colored(Palette.Trophies);
    private readonly Stack prizes = Row(20);
    private readonly Particles confetti = new(Fx.Confetti());
    private readonly Animator animatorChangeSystem;

    public ReformResult() => animatorChangeSystem = new Animator(this).State("Prizes", Celebrate).Trigger("Open", "Prizes");

    /// <summary>
    /// Call it once per panel, because the cards are appended to whatever the row already holds.
    /// Gems and coins get a card even at zero; the two avatars only when their flags are set.
    /// </summary>
    public void Show(int trophies, int gems, int coins, bool hasNormalIcon, bool hasBestIcon)
    {
        trophyTxt.Text = FontAssetController.GetTrophyIcon() + trophies;
        prizes.Add(Prize(ResourceType.Gems, gems), Prize(ResourceType.Coins, coins));
        if (hasNormalIcon)
            prizes.Add(Prize(Art.Get("avatars/award-normal"), Text("reform-icon", TextStyles.Badge)));
        if (hasBestIcon)
            prizes.Add(Prize(Art.Get("avatars/award-best"), Text("reform-icon", TextStyles.Badge)));

        FadeIn();
        // Comes after the row is filled, because Celebrate animates the children it finds there.
        animatorChangeSystem.SetTrigger("Open");
    }

    protected override void OnCreate() => Branch.Add(Dialog(Text("reform-done", TextStyles.Title), FadeOut, 1340, Column(22,
        trophyTxt,
        Text("reform-traded", TextStyles.Body),
        prizes,
        TextButton("ok", Palette.Yellow, "bttn-ok", FadeOut)).Size(Fill, Hug)), confetti);

    private static Stack Prize(ResourceType type, int amount) =>
        Prize(ResourceHandler.GetSprite(type, amount),
            new Label(TextStyles.Heading, FontAssetController.GetResourceIcon(type) + amount));

    private static Stack Prize(Sprite picture, Label caption) =>
        Column(10, Picture(picture, 210), caption).Framed(Frames.Well).Pad(16).Size(296, 320);

    private Tween Celebrate()
    {
        confetti.Play();
        // Hides the cards first, or those still waiting for their delay would be seen at full
        // size.
        foreach (var prize in prizes.Children)
            prize.Scale = Vector2.Zero;
        // Delays grow by 0.15 s: the first card pops at 0.15 s, a fourth at 0.6 s.
        return Tween.Together([.. prizes.Children.Select((prize, index) => prize.Pop().After(0.15f * (index + 1)))]);
    }
}

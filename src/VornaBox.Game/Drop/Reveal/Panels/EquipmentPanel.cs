/*
 * Lays out a reward that belongs to one fighter, with the emblem on the left and kind, name,
 * description and owner on the right. A subclass supplies the emblem and its Arrival, and calls
 * Fill from Active, so that the texts are in place before Opening animates them.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A panel for something that one fighter is given: its emblem, and beside that what and whose it is.</summary>
public abstract class EquipmentPanel(ItemType myType, bool hasCounter) : ItemPanel(myType, hasCounter)
{
    private readonly Label type = new(TextStyles.Title);
    private readonly Label label = new(TextStyles.Huge);
    private readonly Label description = new(TextStyles.Body with { Size = 44 });
    private readonly Label skirmerName = new(TextStyles.Title);
    private readonly FighterPortrait skirmerPortrait = new();
    private readonly RevealLight light = new();
    private readonly Node owner = Row(24);

    /// <summary>
    /// Build reads this to place the node, so it must exist by then and be the same node that
    /// Arrival animates.
    /// </summary>
    protected abstract Node Emblem { get; }

    protected override Node Build()
    {
        owner.Add(skirmerPortrait.Size(170), skirmerName);
        description.Wrapped(Anchor.Left).Framed(Frames.Smoke).Pad(30, 20);
        return Group(
            Group(light, Emblem.Size(560)).Size(560).On(Anchor.Center, -450, 20),
            Column(22, type, label.Wrapped(Anchor.Left), description, owner)
                .Aligned(Anchor.Left).Size(880, 720).On(Anchor.Center, 400, 70));
    }

    protected void Fill(Skirmer fighter, string kind, string name, string text, SKColor color)
    {
        (type.Text, type.Color) = (kind, color.Light());
        (label.Text, description.Text, skirmerName.Text) = (name, text, fighter.Name);
        skirmerPortrait.Show(fighter);
        light.Tint(color.Light(), SKColors.White);
    }

    protected override Tween Opening()
    {
        var right = new Vector2(260, 0);
        light.Node.Alpha = 0.3f;
        // The light waits at 0.3 and flares only when the emblem has arrived. The rising numbers
        // make the texts settle in turn from top to bottom.
        return Tween.Together(
            Arrival().Then(Tween.Together(light.FadeTo(1, 0.1f), light.Flare())),
            type.SlideIn(right, 0.35f),
            label.SlideIn(right, 0.45f),
            description.SlideIn(right, 0.55f),
            owner.SlideIn(right, 0.65f));
    }

    /// <summary>How the emblem comes in; the light flares as it ends.</summary>
    protected abstract Tween Arrival();
}

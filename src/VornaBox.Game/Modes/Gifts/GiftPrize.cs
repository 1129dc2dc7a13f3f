/*
 * Presents one gift's icon, amount and name. OnCreate builds it hidden, and each Show fills it in,
 * puts the parts at their starting places and plays the entry.
 */
using VornaBox.Drop.Reveal;

namespace VornaBox.Modes.Gifts;

/// <summary>What the picked present held, rising out of it.</summary>
public sealed class GiftPrize : Component
{
    private readonly RevealLight light = new(1100);
    private readonly Image resourceIcon = Picture(null, 400);
    private readonly Label countResource = new(TextStyles.Huge with { Size = 130 });
    private readonly Label nameText = new(TextStyles.Title);
    private readonly Node resourcePanel = new();

    public void Show(Gift gift)
    {
        var color = ResourceHandler.GetColor(gift.Currency);
        // The amount also goes into the choice of the picture, not just the currency.
        resourceIcon.Sprite = ResourceHandler.GetSprite(gift.Currency, gift.count);
        (countResource.Text, countResource.Color) = ($"+{gift.count}", color);
        nameText.Term(gift.NameKey);
        light.Tint(color.WithAlpha(150), color);

        (Node.Visible, resourceIcon.Position, resourcePanel.Scale) = (true, new Vector2(0, -420), Vector2.Zero);
        // The icon has just been put 420 below its resting place and the panel scaled to zero, so
        // every showing starts alike. The panel follows 0.15 seconds behind the icon.
        Play(Tween.Together(
            light.Flare(),
            resourceIcon.Pop(0.4f),
            resourceIcon.MoveTo(Vector2.Zero, 0.4f, Ease.OutBack),
            resourcePanel.Pop().After(0.15f)));
    }

    protected override void OnCreate()
    {
        resourcePanel.Framed(Frames.Panel).Pad(30, 24, 30, 36).Size(540, Hug)
            .Add(Column(0, Text("resource", TextStyles.Note), countResource.Named("count"), nameText));
        Node.Hidden().Add(light, resourceIcon, resourcePanel.At(Anchor.Center, 560));
    }
}

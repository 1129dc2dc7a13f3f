/*
 * Reveals a currency through AmountPanel. ResourceCaseTable supplies everything that differs
 * between currencies, so Active only passes on its picture, texts, colors and sound.
 */
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A pile of a currency, larger for larger amounts.</summary>
public sealed class ResourcePanel() : AmountPanel(ItemType.resource)
{
    protected override string OpeningState => "GetResource";

    protected override void Active(Item item)
    {
        var (type, amount) = (item.resource!.type, item.resource.value);
        var currentCase = ResourceCaseTable.Get(type);
        // The amount selects the picture, and with it whether the light's effect is on.
        var picture = currentCase.PictureFor(amount);
        Icon.Sprite = picture.icon;
        Fill(Loc.Get(currentCase.langKey), amount, currentCase.blur, currentCase.piece);
        Light.Tint(currentCase.effect, currentCase.blur);
        Light.Effect.SetState(picture.hasEffect);
        SetBackground(currentCase.background);
        App.Audio.Play(currentCase.sfx);
    }

    /// <summary>
    /// Must repeat the lookup in Active, or a different picture would be prepared than the one
    /// shown.
    /// </summary>
    protected override Sprite PictureOf(Item item) =>
        ResourceCaseTable.Get(item.resource!.type).PictureFor(item.resource.value).icon;

    protected override Tween Arrival() => Icon.Leap();
}

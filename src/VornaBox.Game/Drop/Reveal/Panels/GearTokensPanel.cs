/*
 * Reveals gear tokens through AmountPanel, with the token's own icon as both the large picture and
 * the pieces of the spray.
 */
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>Gear tokens, tossed like a coin.</summary>
public sealed class GearTokensPanel() : AmountPanel(ItemType.geartokens)
{
    protected override string OpeningState => "GetTokens";

    protected override void Active(Item item)
    {
        var gear = GearHandler.Gear.GetGear(item.gearTokens!.type);
        Icon.Pad(40).Sprite = gear.tokenIcon;
        Fill(gear.Name, item.gearTokens.value, SKColors.White, gear.tokenIcon);
        Light.Tint(Palette.Experience, SKColors.White);
        SetBackground("geartokens");
        App.Audio.Play("skirm_coinflip_01");
    }

    protected override Sprite PictureOf(Item item) => GearHandler.Gear.GetGear(item.gearTokens!.type).tokenIcon;

    protected override Tween Arrival() => Tween.Value(0, 1, 0.5f, t =>
    {
        // The height goes from -380 through 0 at half time to about 40, then back to 0. The cosine
        // flips the width through two full turns, and the size ends at 0.85.
        Icon.Position = new Vector2(0, 190 * MathF.Sin(t * MathF.PI) - 380 * (1 - t));
        Icon.Scale = (0.3f + 0.55f * t) * new Vector2(MathF.Cos(t * 2 * MathF.Tau), 1);
    });
}

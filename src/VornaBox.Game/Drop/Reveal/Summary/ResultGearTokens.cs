/*
 * Shows the token icon that GearHandler holds for this gear type, with the number of tokens as the
 * caption.
 */
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Summary;

/// <summary>The tile of some gear tokens.</summary>
public sealed class ResultGearTokens(GearTokensItem tokens) : ResultElement
{
    protected override void OnCreate() =>
        Fill(Palette.Panel, new Image(GearHandler.Gear.GetGear(tokens.type).tokenIcon), $"{tokens.value}");
}

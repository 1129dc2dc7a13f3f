/*
 * Shows the portrait of the fighter that the points belong to, with the power point symbol before
 * the amount.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Summary;

/// <summary>The tile of a fighter's power points.</summary>
public sealed class ResultPoints(PointsItem points) : ResultElement
{
    protected override void OnCreate() =>
        Fill(Palette.Card, new FighterPortrait(points.skirmer), $"{FontAssetController.GetPowerPoints()}{points.value}");
}

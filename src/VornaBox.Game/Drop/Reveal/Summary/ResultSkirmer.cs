/*
 * Shows the fighter's portrait and name on the panel colour of its rarity, flagged as new.
 */
using VornaBox.Collection.Fighters;

namespace VornaBox.Drop.Reveal.Summary;

/// <summary>The tile of a new fighter.</summary>
public sealed class ResultSkirmer(Skirmer fighter) : ResultElement
{
    protected override void OnCreate()
    {
        Fill(fighter.rarity.panelColorRarity, new FighterPortrait(fighter), fighter.Name);
        MarkNew();
    }
}

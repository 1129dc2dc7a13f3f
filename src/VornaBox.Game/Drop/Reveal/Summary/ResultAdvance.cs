/*
 * Shows the advance's icon with its fighter's small portrait in the corner, captioned with the
 * fighter's name, since the icon alone does not say whose it is.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;

namespace VornaBox.Drop.Reveal.Summary;

/// <summary>The tile of a new gadget or star power.</summary>
public sealed class ResultAdvance(AdvanceData advance) : ResultElement
{
    protected override void OnCreate()
    {
        var picture = Group(new AdvanceIcon(advance), new FighterPortrait(advance.skirmer).Size(84).At(Anchor.BottomRight, 18));
        Fill(AdvanceIcon.Color(advance.type).Shade(), picture, advance.skirmer.Name);
        MarkNew();
    }
}

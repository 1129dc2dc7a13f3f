using VornaBox.Collection.Rarities;

namespace VornaBox.Collection.Fighters;

/// <summary>A fighter's portrait, framed on its rarity's colour. Give it a square.</summary>
public sealed class FighterPortrait : Node
{
    public FighterPortrait(Skirmer? fighter = null)
    {
        Add(Picture.Inset(5, 5, 5, 5), Group().Framed(Art.Get("frames/rim")));
        if (fighter is not null)
            Show(fighter);
    }

    /// <summary>The portrait alone, to grey or to tint.</summary>
    public Image Picture { get; } = new() { Fit = ImageFit.Stretch };

    /// <summary>A card in a rarity's colour, or in all colours for the chromatic one.</summary>
    public static Sprite Backdrop(Rarity rarity) =>
        rarity.isChromatic ? Art.Get("frames/rainbow") : Frames.Card(rarity.portraitColor);

    public void Show(Skirmer fighter) => (Picture.Sprite, Background) = (fighter.Portrait, Backdrop(fighter.rarity));
}

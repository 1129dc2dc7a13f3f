using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Cards;

/// <summary>The card in its rarity's colours, with the portrait and the name. A locked one lies in shadow.</summary>
public sealed class MainCardDisplay : Component
{
    private static readonly SKColor CardShadow = new(0xFF6C7096);
    private static readonly SKColor PortraitShadow = new(0xFF7A7FAE);

    private readonly Image background = new();
    private readonly Image portrait = new();
    private readonly Label label = new(TextStyles.Heading with { Size = 36 });

    public void Initialization(Skirmer skirmer)
    {
        var rarity = skirmer.rarity;
        var (trim, edge) = Trim(skirmer) is { } color ? (color, Palette.Ink) : (SKColors.Transparent, SKColors.Transparent);
        background.Sprite = Art.Get(rarity.isChromatic ? "cards/fighter-chromatic" : "cards/fighter")
            .With(("main", rarity.portraitColor), ("footer", rarity.panelColorRarity), ("trim", trim), ("edge", edge));
        portrait.Sprite = skirmer.Sprite;
        (background.Color, portrait.Color) = skirmer.Unlocked ? (SKColors.White, SKColors.White) : (CardShadow, PortraitShadow);
        portrait.Grey = !skirmer.Unlocked;
        label.Bind(() => skirmer.Name);
    }

    protected override void OnCreate() => Node.Add(
        background.Inset(-10, -10, -10, -10),
        portrait.Size(284).At(Anchor.Top, 0, -6),
        label.Named("name").Framed(Frames.Plate(Palette.Ink)).Pad(14, 0, 14, 2).Size(Hug, 50).At(Anchor.TopRight, -2, -244));

    /// <summary>Marks the top level or an affordable upgrade. As a layer of its own it would slow the grid.</summary>
    private static SKColor? Trim(Skirmer skirmer) =>
        skirmer.MaxLevel ? Palette.Yellow : skirmer.CanAffordUpgrade ? Palette.Green : null;
}

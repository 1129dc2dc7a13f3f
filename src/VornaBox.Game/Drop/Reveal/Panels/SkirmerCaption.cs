/*
 * Fills a column of text for a fighter, or for a skin with the rarity whose card it borrows. Both
 * Show overloads write to the same labels, so each sets the headline, description and footer
 * visibility anew, and a skin shown after a fighter does not keep the fighter's rows. OnCreate
 * stacks the rows in one column, and Enter animates that column's children. SkirmerPanel calls
 * Show while it prepares an item and Enter at the end of its opening clip.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>The words beside a new fighter or skin.</summary>
public sealed class SkirmerCaption : Component
{
    private readonly Label headline = Text("drop-new-fighter", TextStyles.Title with { Color = Palette.Yellow.Light() });
    private readonly Label type = new(TextStyles.Heading);
    private readonly Label name = new(TextStyles.Huge with { Size = 150 });
    private readonly Label description = new(TextStyles.Body with { Size = 42 });
    private readonly Label collection = new(TextStyles.Heading);
    private readonly Image emblem = new();
    private readonly Node footer = Row(20);
    private readonly Node lines = Column(14).Aligned(Anchor.Left).Size(Fill);

    private static string RarityTerm(RarityType type) => type switch
    {
        RarityType.Starting => "visual-drop-rarity-common",
        RarityType.Rare => "visual-drop-rarity-rare",
        RarityType.SuperRare => "visual-drop-rarity-superrare",
        RarityType.Epic => "visual-drop-rarity-epic",
        RarityType.Mythic => "visual-drop-rarity-mythic",
        RarityType.Legendary => "visual-drop-rarity-legendary",
        RarityType.Chromatic => "visual-drop-rarity-chromatic",
        _ => "",
    };

    public void Show(Skirmer fighter)
    {
        var rarity = fighter.rarity;
        // Both counts are limited to this fighter's rarity, so 3 and 8 make the footer begin with
        // "3/8".
        var owned = SkirmerManager.GetCountSkirmers(rarity.type, isUnlocked: true);
        var total = SkirmerManager.GetCountSkirmers(rarity.type, isUnlocked: false);
        (type.Text, name.Text, description.Text) = (Loc.Get(fighter.TypeKey), fighter.Name, fighter.Description);
        type.Background = rarity.isChromatic ? FighterPortrait.Backdrop(rarity) : Frames.Card(rarity.dropLabel);
        collection.Text = $"{owned}/{total} {Loc.Get(RarityTerm(rarity.type))} {Loc.Get("visual-drop-rarity-skirmers")}";
        (collection.Color, emblem.Sprite) = (rarity.dropRarityDescription, rarity.icon);
        (headline.Visible, description.Visible, footer.Visible) = (true, true, true);
    }

    /// <summary>
    /// The size tag asks for 110 in place of the label's own 150. A skin without a campaign hides
    /// the footer, which is why its text and emblem can be left as they were.
    /// </summary>
    public void Show(Skin skin, Rarity look)
    {
        (type.Text, type.Background, name.Text) = (Loc.Get("Skin"), Frames.Card(look.dropLabel), $"<size=110>{skin.GetName()}");
        (headline.Visible, description.Visible, footer.Visible) = (false, false, skin.campaingIcon is not null);
        if (skin.campaingIcon is { } campaign)
            (collection.Text, collection.Color, emblem.Sprite) = (skin.GetCampaingName(), SKColors.White, campaign.icon);
    }

    /// <summary>The lines slide in one after another.</summary>
    public Tween Enter() => Tween.Together(
        [.. lines.Children.Select((line, index) => line.SlideIn(new Vector2(300, 0), 0.07f * (index + 1)))]);

    protected override void OnCreate()
    {
        footer.Add(emblem.Size(140), collection.Named("collection").Wrapped(Anchor.Left));
        // The four rows go into the column, not straight into Node, because Enter staggers the
        // column's children: they start after 0.07, 0.14, 0.21 and 0.28 seconds.
        Node.Add(lines).Add(
            Row(24, headline, type.Pad(28, 8, 28, 14)),
            name.Named("name").Aligned(Anchor.Left),
            description.Wrapped(Anchor.Left).Framed(Frames.Smoke).Pad(30, 20),
            footer);
    }
}

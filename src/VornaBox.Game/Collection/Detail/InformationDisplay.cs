/*
 * Writes the fighter's texts from two sources. Initialize sets what belongs to the fighter:
 * rarity, class, story and the chromatic note. Name and campaign belong to the skin and come
 * through SkinDisplay.OnUpdateSkin, so they follow the wardrobe as well as the first showing of a
 * fighter.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Shell.Tooltips;

namespace VornaBox.Collection.Detail;

/// <summary>Who the fighter is: its name in the skin it wears, its class, its rarity and its story.</summary>
public sealed class InformationDisplay : SubDisplay
{
    private readonly Label nameSkirmer = new(TextStyles.Huge);
    private readonly Label type = new(TextStyles.Caption with { Color = Palette.SoftText });
    private readonly Label description = new(TextStyles.Body with { Size = 40 });
    private readonly Label rarityName = new(TextStyles.Caption);
    private readonly Node rarityPanel = Group();
    private readonly Node chromaticPanel = Group().Framed(Art.Get("frames/rainbow"));
    private readonly Image campaignIcon = new();
    private readonly TooltipCustom campaingTooltip;
    private readonly TooltipCustom chromaticTooltip = new("chromatic", Tooltip.Direction.Right, new Image(Icons.Info));

    /// <summary>
    /// The tooltip wraps campaignIcon itself, so ShowSkin can change the picture later without
    /// building a new tooltip.
    /// </summary>
    public InformationDisplay() => campaingTooltip = new TooltipCustom("campaign", Tooltip.Direction.Right, campaignIcon);

    protected override void Build()
    {
        rarityName.Named("rarity").Framed(Frames.Plate(Palette.Well)).Pad(26, 0, 26, 4).Size(Hug, 56).Inset(12, 0, 12);
        // The rainbow frame is added first so that it lies behind the rarity's name.
        rarityPanel.Add(chromaticPanel, rarityName);
        description.Named("description").Wrapped(Anchor.Left).Framed(Frames.Panel).Pad(32, 28, 32, 36);
        Node.Add(Column(14,
            Row(12, rarityPanel.Size(Hug, 80), chromaticTooltip.Size(68)),
            nameSkirmer.Named("name").Aligned(Anchor.Left),
            Row(14, campaingTooltip.Size(76), type),
            description.Size(Fill, Hug)).Aligned(Anchor.TopLeft).Size(Fill));
        Listen(SkinDisplay.OnUpdateSkin, ShowSkin);
    }

    protected override void Initialize()
    {
        var rarity = skirmer.rarity;
        rarityName.Term(rarity.NameKey).Color = rarity.portraitColor;
        rarityPanel.Background = Frames.Card(rarity.panelColorRarity);
        type.Term(skirmer.TypeKey);
        description.Term(skirmer.DescriptionKey);
        chromaticPanel.Visible = chromaticTooltip.Node.Visible = rarity.isChromatic;
        // The note names the rarity that SkirmerManager gives for the fighter's id, which need not
        // be the skirmer.rarity shown on the plate.
        var dropsAs = SkirmerManager.GetRarity(SkirmerManager.GetRarityType(skirmer.SkirmerID));
        var note = Loc.Format("chromatic-chanses", Loc.Get(skirmer.nameKey), Loc.Get(dropsAs.NameKey));
        // The note is finished text with both names filled in, not a key to look up, hence isKey:
        // false.
        chromaticTooltip.Initialize(note, isKey: false);
    }

    private void ShowSkin(Skin skin)
    {
        // A skin name that contains the fighter's name is longer, so it is set at 72 instead of
        // 104.
        nameSkirmer.Bind(skin.GetName).Style = TextStyles.Huge with { Size = skin.hasSkirmerName ? 72 : 104 };
        skin.SetCampaingIcon(campaignIcon);
        // A skin without a campaign icon hides the whole tooltip.
        campaingTooltip.Node.Visible = skin.campaingIcon is not null;
        campaingTooltip.Initialize(skin.GetCampaingName(), isKey: false);
    }
}

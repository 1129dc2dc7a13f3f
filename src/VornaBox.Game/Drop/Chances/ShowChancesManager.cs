/*
 * Shows a box's picture, name and caption beside a list of its chances. Raising OnShow runs Show,
 * which fills in the box, opens the menu and rebuilds the lines from a new BoxChances. Raising
 * OnPanel separately starts or stops the rocking of the box, which Show does not do itself.
 */
using System.Globalization;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Rarities;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal;
using VornaBox.Shell.Navigation;

namespace VornaBox.Drop.Chances;

/// <summary>The menu that lists what a box can hold, and how likely each thing is.</summary>
public sealed class ShowChancesManager : Component
{
    private readonly Image model = new();
    private readonly Label descriptionBox = new(TextStyles.Normal);
    private readonly Label name = new(TextStyles.Huge with { Size = 80 });
    private readonly Node lines = Column(6);
    private readonly RevealLight light = new(1000);
    private readonly AnimationItem boxLoopItem = new() { Idle = Rock };

    /// <summary>Fills the menu for a box and opens it.</summary>
    public static Signal<Box> OnShow { get; } = new();

    /// <summary>The menu opened or closed.</summary>
    public static Signal<bool> OnPanel { get; } = new();

    /// <summary>A percent with exactly four decimals.</summary>
    public static string ViewChance(float value) => $"{Math.Round(value, 4).ToString("0.0000", CultureInfo.InvariantCulture)}%";

    protected override void OnCreate()
    {
        boxLoopItem.Add(model);
        Node.Pad(60, TitleBar.Height + 24, 60, 30).Add(Row(40,
            Column(6, Group(light, boxLoopItem).Size(Fill, 680), name, descriptionBox.Framed(Frames.Smoke).Pad(24, 12))
                .Size(800, Hug),
            lines.Framed(Frames.Panel).Pad(26, 26, 26, 36).Size(940, Hug)));
        Listen(OnShow, Show);
        Listen(OnPanel, ActivateBoxAnimation);
    }

    private static Tween Rock(Node box) => Tween.Together(box.Pulse(1.05f, 2), box.Shake(3, 0.8f).After(1.2f).Loop());

    /// <summary>
    /// The key is only the end of the term: "pts" looks up "viewchance-pts", so a new line needs a
    /// term with that prefix.
    /// </summary>
    private static string GetTransition(string key) => Loc.Get($"viewchance-{key}");

    /// <summary>
    /// The test uses the unrounded value, so a chance of 0.00001 is white although ViewChance
    /// prints it as 0.0000%.
    /// </summary>
    private static string GetHex(float value) => (value > 0 ? SKColors.White : Palette.Grey).ToHex();

    private static string GetHexTag(float value, string text) => $"<color={GetHex(value)}>{text}</color>";

    /// <summary>
    /// A chance of 0 keeps its line, with a grey icon and a grey percent, so the list has the same
    /// rows for every box.
    /// </summary>
    private static Node Line(Sprite icon, string name, float chance) => Row(18,
            new Image(icon) { Grey = chance <= 0 }.Size(70),
            new Label(TextStyles.Normal, name).Aligned(Anchor.Left).Size(Fill, Hug),
            new Label(TextStyles.Caption, GetHexTag(chance, ViewChance(chance))).Named("chance"))
        .Framed(Frames.Well).Pad(14, 0, 24, 0).Size(Fill, 76);

    private void Show(Box iBox)
    {
        // The model is drawn at nine tenths of the box's own size, so 500 by 400 becomes 450 by
        // 360.
        model.Size(0.9f * iBox.size.X, 0.9f * iBox.size.Y).Sprite = iBox.model;
        (name.Text, descriptionBox.Text) = (iBox.Name, Loc.Format(iBox.chanceKey, iBox.extraSkirmer));
        light.Tint(iBox.glow.WithAlpha(150), iBox.glow.WithAlpha(150));
        MainController.Open(Menu.ViewChanceBox);

        // The chances are taken once per showing, so lines already on screen do not follow later
        // changes to the collection until OnShow is raised again.
        var chances = new BoxChances(iBox);
        // The old lines must go first, or each showing would add its lines below those of the
        // previous box.
        lines.DestroyChildren();
        // RarityType.Starting has no line, yet CoinsPoints subtracts every rarity, so the lines
        // add up to 100 only while the chance of that rarity is 0.
        lines.Add(
            Line(Icons.PowerPoint, $"{GetTransition("pts")} + {GetTransition("coins")}", chances.CoinsPoints),
            Fighters(RarityType.Rare, "rare"),
            Fighters(RarityType.SuperRare, "superrare"),
            Fighters(RarityType.Epic, "epic"),
            Fighters(RarityType.Mythic, "mythic"),
            Fighters(RarityType.Legendary, "legendary"),
            Line(Art.Get("advances/starpower"), GetTransition("starpower"), chances.StarPower),
            Line(Art.Get("advances/gadget"), GetTransition("gadget"), chances.Gadget),
            Line(GearHandler.Gear.GetGear(GearType.Speed).tokenIcon, GetTransition("geartokens"), chances.GearTokens),
            Line(Icons.Gem, GetTransition("gems"), chances.Gems));

        Node Fighters(RarityType rarity, string key) =>
            Line(SkirmerManager.GetRarity(rarity).icon, GetTransition(key), chances.Skirmer(rarity));
    }

    /// <summary>
    /// Ties the idle animation to the panel's state, so the box rocks only between an OnPanel
    /// raised with true and the next one with false.
    /// </summary>
    private void ActivateBoxAnimation(bool isActivate)
    {
        if (isActivate)
            boxLoopItem.Open();
        else
            boxLoopItem.CloseImmediately();
    }
}

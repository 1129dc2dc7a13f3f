/*
 * Lays out the main menu once, when the component is created, by anchoring groups of widgets to
 * the centre and edges. Small factory methods build each group, and OnCreate only places them.
 * Most tiles lead to another menu through MainController.Open, which raises a signal, so this
 * screen needs no reference to the controller. Boxes, boosters and gifts come from GameContent
 * tables, so their content follows the data.
 */
using VornaBox.Collection.Skins;
using VornaBox.Drop.Boosters;
using VornaBox.Drop.Boxes;
using VornaBox.Modes.Battle.Selection;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Online.News;
using VornaBox.Online.Profile;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;
using VornaBox.State.Level;

namespace VornaBox.Shell.Navigation;

/// <summary>The main menu: the chosen fighter in the middle, and the way to everything else around the edges.</summary>
public sealed class MainMenuScreen : Component
{
    private const float Edge = 24;
    private const float Gap = 16;

    private static readonly Vector2 SideTile = new(180, 150);

    /// <summary>
    /// Extras indexes the boosters by the numeric value of BusterType, so the order of that table
    /// has to match the enum.
    /// </summary>
    private static VideoRewardTable VideoRewards => GameContent.Get<VideoRewardTable>();

    /// <summary>
    /// Offsets count from the anchor, so the right-hand group needs a negative Edge to move
    /// inwards. The two spacers in the bottom row keep the boxes between the pass and the battle
    /// button.
    /// </summary>
    protected override void OnCreate() => Node.Add(
        Fighter().Size(760, 720).At(Anchor.Center, 0, 20),
        Row(Gap, Column(6, Profile(), Level()), Trophies()).Aligned(Anchor.Top).At(Anchor.TopLeft, Edge, -14),
        Places().At(Anchor.Left, Edge, -10),
        Extras().At(Anchor.Right, -Edge, 90),
        Row(Gap, Pass(), Spacer(), Boxes(), Spacer(), Battle()).Aligned(Anchor.Bottom).Size(Fill, Hug).Inset(Edge, 0, Edge, 18)
            .At(Anchor.Bottom),
        new BattleDontConnection().At(Anchor.Center, 0, -80),
        FoldOut());

    /// <summary>
    /// A click raises the menu's distance from Menu.Main: Shop sends 2, and MainController adds
    /// Main back to reach the same value. The term is a text key, not the shown words, and the
    /// badges are laid over the finished tile.
    /// </summary>
    private static Button Opens(Menu menu, string name, string term, string icon, params ReadOnlySpan<IElement> badges)
    {
        var tile = Tile(name, Palette.Blue, Art.Get(icon), Text(term, TextStyles.Small), () => MainController.Open(menu));
        tile.Add(badges);
        return tile;
    }

    private static MainSkin Fighter() => new();

    private static ProfileButton Profile() => new ProfileButton().Size(420, 108);

    private static ExperienceSlider Level() => new ExperienceSlider().Size(420, 72);

    private static TrophyProgress Trophies() => new TrophyProgress().Size(420, 150);

    private static Stack Places() => Column(28,
        Opens(Menu.Shop, "shop", "label-shop", "menu/shop", new NotificationCircle("ShopFree")),
        Opens(Menu.Skirmers, "fighters", "skirmers", "menu/fighters",
            new NotificationCircle("Skirmers", Palette.Green), new NotificationCircle("SkirmersNew").On(Anchor.TopLeft, 4, -2)),
        Opens(Menu.MiniGames, "minigames", "label-minigames", "menu/minigames"));

    /// <summary>The gifts, the boosters and the bonuses.</summary>
    private static Grid Extras() => new Grid(SideTile, 26,
        new ChristmasGiftButton(GameContent.Get<GiftTable>().red),
        new ChristmasGiftButton(GameContent.Get<GiftTable>().blue),

        new AdBusterController(VideoRewards.boosters[(int)BusterType.extraChance]),
        new AdBusterController(VideoRewards.boosters[(int)BusterType.coefficient]),
        new AdResourceController(VideoRewards.resource),

        Opens(Menu.Bonuses, "bonuses", "label-bonuses", "menu/bonuses", new NotificationCircle("SocialBonus")).Size(Fill))
    { Columns = 2, Width = Hug };

    private static PassButton Pass() => new PassButton().Size(380, 170);

    /// <summary>
    /// Sorts from cheapest to dearest; boxes of equal price keep their table order. The row widens
    /// with the table: three boxes take 3 × 176 + 2 × 12 = 552 units.
    /// </summary>
    private static Stack Boxes() => Row(12,
        [.. GameContent.Get<BoxTable>().boxes.OrderBy(box => box.price).Select(box => new BoxButton(box).Size(176, 170))]);

    private static TrophyReform Battle() =>
        new TrophyReform(Column(4, new SelectedGameButton().Size(Fill, 112), new PlayGameButton()).Size(Fill)).Size(500, 310);

    /// <summary>
    /// News has no Menu value, so its entry calls the feed directly while the others open a menu.
    /// </summary>
    private static NavigationMenuButton FoldOut() => new(
        new("settings", "bttn-setting", "menu/settings", () => MainController.Open(Menu.Setting)),
        new("leaderboard", "label-leaderboad", "menu/leaderboard", () => MainController.Open(Menu.Leaderboards)),
        new("achievements", "label-achivements", "menu/achievements", () => MainController.Open(Menu.Achivements), "Achievement"),
        new("news", "label-news", "menu/news", NewsFeedManager.ShowFeed, "News"),
        new("codes", "label-reedemcode", "menu/codes", () => MainController.Open(Menu.RedeemCode)));
}

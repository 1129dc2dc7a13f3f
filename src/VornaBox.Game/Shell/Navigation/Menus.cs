/*
 * Describes every full-screen menu in one table: its content, title, background, currency bar and
 * what happens when it opens or closes. Build creates the screens and returns them keyed by Menu,
 * in the form MainController takes. The controller names each panel after its key and later
 * selects it by that name. On showing, a MenuScreen raises Tells with true and then runs Opened;
 * on hiding, it raises Tells with false and then runs Closed. Content that must react to opening
 * therefore hooks in here rather than in the controller.
 */
using VornaBox.Collection.Cards;
using VornaBox.Collection.Detail;
using VornaBox.Drop.Chances;
using VornaBox.Modes.Achievements;
using VornaBox.Modes.Battle.Selection;
using VornaBox.Modes.Minigames.Hub;
using VornaBox.Modes.Pass.Road;
using VornaBox.Modes.Trophies.Road;
using VornaBox.Online.Bonuses;
using VornaBox.Online.Codes;
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Avatars;
using VornaBox.Online.Profile.Colors;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Panels;
using VornaBox.Shell.Settings;
using VornaBox.Shop;

namespace VornaBox.Shell.Navigation;

/// <summary>The table of the twenty menus.</summary>
public static class Menus
{
    /// <summary>
    /// These bars are shared by several menus, so changing one changes every menu that uses it.
    /// </summary>
    private static readonly ResourceInformation AllCurrencies = new();
    private static readonly ResourceInformation GemsAndCoins = new(Starpoints: false);
    private static readonly ResourceInformation CoinsOnly = new(Gems: false, Starpoints: false);

    /// <summary>
    /// Each call makes a new set of screens, so the result should be kept rather than built again
    /// to look up a menu.
    /// </summary>
    public static Dictionary<Menu, MenuScreen> Build()
    {
        // Created ahead of the table because their entries need the same instance twice: as the
        // canvas and in the Opened callback.
        var (profile, icons, languages) = (new ProfileManager(), new IconsScreen(), new LanguageScreen());
        // IsSubScreen decides where Back leads. Going from Profile to Icons and back returns to
        // Profile, but a second Back finds Icons as the last panel and goes to Main, so the two
        // cannot bounce between each other. None is marked for the same reason: Back must not
        // return to an empty screen. Null has no entry, as it only means that nothing is
        // remembered.
        return new()
        {
            [Menu.None] = new(Group(), null) { IsSubScreen = true },
            [Menu.Main] = new(new MainMenuScreen(), null)
            {
                Bar = AllCurrencies,
                Opened = () =>
                {
                    // Runs whenever the main menu is shown, not just the first time. Achievements
                    // are also updated on opening their own menu, so that screen does not rely on
                    // this call.
                    SortCards.OnUpdateNotify.Raise();
                    AchievementManager.UpdateState();
                },
            },
            [Menu.Skirmers] = new(new SortCards(), null, "original") { Tells = SortCards.OnPanelActive },
            [Menu.Shop] = new(new ShopHandler(), "label-shop", "shop")
            {
                Bar = AllCurrencies,
                Tells = ShopHandler.OnPanelActive,
                Opened = () => ADSHandler.Instance.CacheRewardedVideo(),
            },
            [Menu.Setting] = new(new SettingController(), "bttn-setting"),
            [Menu.Profile] = new(profile, "label-profile", "original") { Opened = profile.OpenProfile },
            [Menu.Icons] = new(icons, "label-icon", "original") { IsSubScreen = true, Opened = () => Rewind(icons) },
            [Menu.Achivements] = new(new AchievementManager(), "label-achivements")
            {
                Bar = GemsAndCoins,
                Opened = AchievementManager.UpdateState,
            },
            [Menu.ShowSkirmer] = new(new SkirmerDisplayController(), "", "original") { IsSubScreen = true, Bar = CoinsOnly },
            [Menu.MiniGames] = new(new MinigamesScreen(), "label-minigames"),
            [Menu.RedeemCode] = new(new RedeemCodeController(), "label-reedemcode") { IsSubScreen = true, Bar = AllCurrencies },
            [Menu.ColorsMenu] = new(new ColorsScreen(), "label-color") { IsSubScreen = true },
            [Menu.TrophyRoad] = new(new GenerateTrophyRoad(), "label-trophyroad", "original")
            {
                IsSubScreen = true,
                Tells = GenerateTrophyRoad.OnPanelActive,
            },
            [Menu.Languages] = new(languages, "label-language") { IsSubScreen = true, Opened = languages.Refresh.OnActive },
            [Menu.ViewChanceBox] = new(new ShowChancesManager(), "viewchance-name", "original")
            {
                IsSubScreen = true,
                Tells = ShowChancesManager.OnPanel,
            },
            [Menu.BattlePass] = new(new BattlePassGenerator(), "", "battlepass")
            {
                IsSubScreen = true,
                Bar = GemsAndCoins,
                Tells = BattlePassGenerator.OnPanelActive,
            },
            [Menu.Leaderboards] = new(new LeadersManager(), "label-leaderboad")
            {
                Opened = LeadersManager.OnOpenPanel.Raise,
                Closed = LeadersManager.OnClosePanel.Raise,
            },
            [Menu.Bonuses] = new(new SocialBonusManager(), "label-bonuses", "shop")
            {
                Bar = AllCurrencies,
                Tells = SocialBonusManager.OnPanelActive,
            },
            [Menu.SelectBackground] = new(new BackgroundsScreen(), "label-backgrounds") { IsSubScreen = true },
            [Menu.SelectGameEvent] = new(new EventsScreen(), "label-chosse-event"),
            [Menu.SelectMusic] = new(new MusicScreen(), "label-music") { IsSubScreen = true },
        };
    }

    /// <summary>
    /// Searches the whole tree on each opening, so lists at any depth and lists added since the
    /// last visit are found. A plain ScrollView is not reset; it has to be wrapped in
    /// MenuSetContentPosition.
    /// </summary>
    private static void Rewind(IElement screen)
    {
        foreach (var list in screen.Node.Descendants().Select(node => node.Component).OfType<MenuSetContentPosition>())
            list.Active();
    }
}

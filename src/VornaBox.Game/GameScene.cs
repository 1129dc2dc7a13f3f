using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Skins;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.Modes.Battle;
using VornaBox.Modes.Battle.Results;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Modes.Trophies.Seasons;
using VornaBox.Online.News;
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Names;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;
using VornaBox.Shell.Rating;
using VornaBox.Shell.Settings;
using VornaBox.Shell.Tooltips;
using VornaBox.State.Changes;
using VornaBox.State.Level;
using VornaBox.State.Saves;

namespace VornaBox;

/// <summary>Everything that lives while a slot is played. Components are created and started in the order written here.</summary>
public sealed class GameScene : Component
{
    protected override void OnCreate()
    {
        Node.Add(Services());
        Node.Add(Layers());
    }

    /// <summary>State and rules, with nothing to show.</summary>
    private static IElement[] Services() =>
    [
        new DebugManager(),

        // These two build their state while the record loads, so they must be listening before the manager is created.
        new GearHandler(),
        new SkirmerManager(),
        new GameManager(),
        new ExperienceManager(),
        new TimeInGame(),
        new InternetController(),
        new UpdateController(),
        new Compensations(),

        new MusicHandler(),

        new SkirmerChances(),
        new DropCore(),
        new BoxAdInterstitial(),
        new TrophyController(),
        new NotificationFull(),

        new BattlePassController(),
        new BattleManager(),
        new GetRandomPlayer(),

        new PremiumNickNameManager(),
    ];

    /// <summary>From the back of the screen to the front.</summary>
    private static IElement[] Layers() =>
    [
        new BackgroundManager(),
        new BackgroundSeason(),
        new MainController(Menus.Build()),
        new ResourcePanel(),

        // These take the whole screen while no menu is open.
        new MinigamesManager(),
        new GiftsManager(),
        new BoxSystem(),
        new VisualizationBattleManager(),

        // Popups, which move into their layer when they open.
        new PopupLayer(),
        new UIPopupBuilder(),
        new WardrobeManager(),
        new TrophySeason(),
        new NewsFeedBuilder(),
        new GreetingPopup(),
        new WarningNotification(),
        new StarsPopup(),
        new StoreAlerts(),
        new AdScreen(),

        // Passing things that take no input.
        new AutosaveController(),
        new ResourceAllocation(),
        new Notification(),
        new TooltipHandlerManager(),
    ];
}

namespace VornaBox.Shell.Navigation;

/// <summary>The full-screen menus.</summary>
public enum Menu
{
    /// <summary>No menu is remembered.</summary>
    Null,

    /// <summary>No menu is shown: a battle, minigame, gift or reveal has the screen.</summary>
    None,
    Main,
    Skirmers,
    Shop,
    Setting,
    Profile,
    Icons,
    Achivements,
    ShowSkirmer,
    MiniGames,
    RedeemCode,
    ColorsMenu,
    TrophyRoad,
    Languages,
    ViewChanceBox,
    BattlePass,
    Leaderboards,
    Bonuses,
    SelectBackground,
    SelectGameEvent,
    SelectMusic,
}

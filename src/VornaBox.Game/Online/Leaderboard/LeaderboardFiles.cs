/*
 * Holds two fixed sets of server file names and picks one by a flag in the player's save; the flag
 * is read on each access, so a stored result does not follow a later change.
 */
namespace VornaBox.Online.Leaderboard;

/// <summary>The addresses that differ between the two trophy systems, which have separate lists.</summary>
public sealed record LeaderboardFiles(
    string versionFileName, string fileNameGetLeaders, string fileNameGetMyCups, string fileNameUpdateCups)
{
    private static readonly LeaderboardFiles BoxTrophies =
        new("LeaderboardsVersion.txt", "GetUsersLeader.php", "GetMyTrophy.php", "UpdateCountCups.php");

    private static readonly LeaderboardFiles BattleTrophies = new(
        "MobilePlatform/LeaderboardsVersionAndroid.txt",
        "GetUsersLeaderAndroid.php", "GetMyTrophyAndroid.php", "UpdateCountCupsAndroid.php");

    public static LeaderboardFiles Current => GameManager.instance.Js.BATTLES_BERSION_TROPHY ? BattleTrophies : BoxTrophies;
}

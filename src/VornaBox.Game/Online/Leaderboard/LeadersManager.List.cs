using VornaBox.Modes.Trophies;

namespace VornaBox.Online.Leaderboard;

// The top list and the player's own row.
public sealed partial class LeadersManager
{
    private const float CachedRowSeconds = 0.1f;

    private Routine? listing;
    private bool isOpen;

    /// <summary>The last list, which the next scene shows until it has fetched its own.</summary>
    public static List<LeaderClass> Leaders { get; private set; } = [];

    private bool IsListing => State is LeadersStateEnum.Updating or LeadersStateEnum.Loading;

    private void OpenPanel()
    {
        isOpen = true;
        screen.Rewind();
        GetLeaders();
    }

    private void ClosePanel()
    {
        isOpen = false;
        StopLeaderboardList();
    }

    /// <summary>While the screen is open, uploads the total and then fetches the list.</summary>
    private void GetLeaders()
    {
        if (!isOpen || ChangeTrophyCount(TrophyController.GetTrophy()) is not { } upload || !isLogged || IsListing)
            return;

        listing?.Kill();
        listing = Run(IGetLeaders(upload));
    }

    private void StopLeaderboardList()
    {
        listing?.Kill();
        if (IsListing)
            Show(LeadersStateEnum.None);
    }

    private IEnumerable<Wait> IGetLeaders(Routine upload)
    {
        ShowOwnRow("..", "...");
        Show(LeadersStateEnum.Updating);

        // Were the walk to overtake the uploads, the list would show the player at an older total or without a name, or
        // not at all.
        yield return Wait.For(upload);
        if (profileUpload is { } profile)
            yield return Wait.For(profile);

        var (rows, isBroken) = (0, false);
        yield return Wait.For(LeadersApi.IGetLeaders(files.fileNameGetLeaders, row => Keep(rows++, row), error =>
        {
            isBroken = true;
            Note(error);
            Show(LeadersStateEnum.DontConnection);
        }));
        if (isBroken)
            yield break;

        Leaders.RemoveRange(rows, Leaders.Count - rows);
        screen.DropRowsFrom(rows);
        yield return Wait.For(GetMyTrophy());
    }

    private void Keep(int index, LeaderClass row)
    {
        if (index < Leaders.Count)
            Leaders[index] = row;
        else
            Leaders.Add(row);
        screen.ShowRow(index, row);
    }

    private IEnumerable<Wait> GetMyTrophy() =>
        LeadersApi.IGetNumber(files.fileNameGetMyCups, [("id", account.id)], (isCompleted, isInternetError, total) =>
        {
            if (isCompleted)
                ShowOwnRow("_", total);
            else if (!isInternetError)
                Note("User not found!");
            Show(isInternetError ? LeadersStateEnum.DontConnection : LeadersStateEnum.None);
        });

    private IEnumerable<Wait> LoadCacheLeaders()
    {
        Show(LeadersStateEnum.Loading);
        foreach (var (index, row) in Leaders.Index())
        {
            screen.ShowRow(index, row);
            yield return Wait.Seconds(CachedRowSeconds);
        }

        // What the connection has found in the meantime stays on screen.
        if (State == LeadersStateEnum.Loading)
            Show(LeadersStateEnum.None);
    }

    private void ShowOwnRow(string place, string trophies) => screen.MyLeaderString.UpdateInformation(
        new LeaderClass(place, Js.PlayerName, Js.NickColorID, Js.ProfileIconID, trophies));
}

/*
 * Keeps one connection to the leaderboard server going. StartGame checks the server's version,
 * then logs in or creates an account, and ends in GetLeaders, which fetches the list only while
 * the panel is open. Callbacks report through fields that later steps read: CheckVersion sets
 * currentState and isUnreachable, LoginUser sets isRefused, and SetConnectedState opens or closes
 * uploads. OnUpdate starts StartGame again while the server is unreachable. Game code talks to
 * this component through the static signals, so OnCreate must have subscribed before they have any
 * effect here.
 */
using VornaBox.Online.Profile.Avatars;
using VornaBox.Shell.Debugging;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Online.Leaderboard;

/// <summary>The leaderboard's client: connects, logs in with the slot's account, uploads changes and fetches the list.</summary>
public sealed partial class LeadersManager : Component
{
    private const float ReconnectSeconds = 15;

    private readonly LeaderboardScreen screen = new();
    private LeaderboardFiles files = LeaderboardFiles.Current;
    private SavePlayerInfo account = new();
    /// <summary>
    /// The result of the last version check. NotAccess is passed to SetConnectedState but not
    /// stored here, so that AccessChange can return to this result when access reopens.
    /// </summary>
    private LeaderboardConnectedState currentState;
    private bool isLogged;
    private bool isUnreachable;
    /// <summary>
    /// Set when the server answers a login but turns it down. StartGame reads it after the wait,
    /// because the callback itself cannot wait for a new account.
    /// </summary>
    private bool isRefused;
    /// <summary>
    /// Seconds until the next attempt. It starts at zero, so the first failed version check is
    /// retried on the next update and later ones after the full delay.
    /// </summary>
    private float ReconnectTime;

    static LeadersManager() => ProcessState.Declare(() => (Access, versionBool, login, Leaders) = (true, true, "", []));

    private enum LeaderboardConnectedState
    {
        DontConnection,
        VersionStable,
        VersionNotStable,
        NotAccess,
    }

    public static Signal<string> OnChangeNickName { get; } = new();
    public static Signal<int> OnChangeNickColor { get; } = new();
    public static Signal<int> OnChangeIcon { get; } = new();
    public static Signal<int> OnChangeTrophyCount { get; } = new();
    public static Signal OnOpenPanel { get; } = new();
    public static Signal OnClosePanel { get; } = new();
    public static Signal<bool> OnAccessChange { get; } = new();

    /// <summary>The record has changed its trophy system, and so its list.</summary>
    public static Signal OnReconect { get; } = new();

    /// <summary>Whether the player takes part in the leaderboard.</summary>
    public static bool Access { get; private set; }

    /// <summary>The account's login, which is the player's tag; empty while the slot has no account.</summary>
    public static string login { get; private set; } = "";

    /// <summary>
    /// Follows the signal that Show raises, so IsListing also takes account of states raised
    /// elsewhere.
    /// </summary>
    public LeadersStateEnum State { get; private set; }

    /// <summary>Whether uploads are allowed.</summary>
    private static bool versionBool { get; set; }

    private static SaveCell Js => GameManager.instance.Js;

    protected override void OnCreate()
    {
        Node.Add(screen);
        Listen(OnChangeTrophyCount, total => ChangeTrophyCount(total));
        Listen(OnChangeNickName, name => ChangeProfile("Nickname", "ChangeUserNickname.php", ("nickname", name)));
        Listen(OnChangeNickColor, id => ChangeProfile("Nickname color", "ChangeUserColorNickname.php", ("nickcolor", $"{id}")));
        Listen(OnChangeIcon, id => ChangeProfile("Avatar", "ChangeUserAvatar.php", ("avatar", $"{id}")));
        Listen(OnOpenPanel, OpenPanel);
        Listen(OnClosePanel, ClosePanel);
        Listen(OnReconect, ReconnectGame);
        Listen(OnAccessChange, AccessChange);
        Listen(LeaderStateController.OnChangeState, (state, _) => State = state);
    }

    protected override void OnStart()
    {
        // An earlier version kept whatever a server made, however long.
        account = AccountStorage.LoadDate() is var kept && LeadersApi.IsTooLong(kept) ? new() { server = kept.server } : kept;
        // ReconnectGame must come before the cached rows: it stops the running routines, and would
        // stop that walk too.
        login = account.login;
        ReconnectGame();
        if (Leaders.Count > 0)
            listing = Run(LoadCacheLeaders());
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!isUnreachable)
            return;

        if (ReconnectTime > 0)
        {
            if (DebugManager.isDebug)
                Note($"Переподключение через: {ReconnectTime}...:");
            ReconnectTime -= deltaTime;
            return;
        }

        Note("ПЕРЕПОДКЛЮЧЕНИЕ....");
        // Set before the attempt starts, so that the following updates count down instead of
        // starting another one each frame.
        ReconnectTime = ReconnectSeconds;
        Run(StartGame());
    }

    private static void Note(string message) => DebugManager.Log.Raise(message);

    /// <summary>
    /// The flag is false for None and Updating, and true for Loading and the states that report a
    /// problem.
    /// </summary>
    private static void Show(LeadersStateEnum state) =>
        LeaderStateController.OnChangeState.Raise(state, state is not (LeadersStateEnum.None or LeadersStateEnum.Updating));

    /// <summary>
    /// Stops the routines before switching files, so that no walk or attempt begun with the old set
    /// goes on beside the new one.
    /// </summary>
    private void ReconnectGame()
    {
        StopRoutines();
        files = LeaderboardFiles.Current;
        Run(StartGame());
    }

    /// <summary>
    /// Any result but VersionStable skips the login and still reaches the end. GetLeaders then
    /// stops by itself, because versionBool is false and ChangeTrophyCount returns null.
    /// </summary>
    private IEnumerable<Wait> StartGame()
    {
        Show(LeadersStateEnum.None);
        screen.IsConnecting = true;
        ShowOwnRow("-", "-");
        yield return Wait.For(LeadersApi.GetServerVersion(files.versionFileName, CheckVersion));
        if (currentState == LeaderboardConnectedState.VersionStable)
        {
            // Cleared for each attempt; a refusal left from an earlier one would replace an
            // account that has just logged in.
            isRefused = false;
            yield return Wait.For(account.id == "" ? CreateUser() : LoginUser());

            // The server has lost the account, or never had it: the slot starts over there, as itself.
            if (isRefused)
                yield return Wait.For(CreateUser());
        }
        screen.IsConnecting = false;
        // Serves a player who opened the panel before the login had finished, when OpenPanel's own
        // call found isLogged still false.
        GetLeaders();
    }

    /// <summary>
    /// A server version up to the local one is accepted: with 7 here, 6 and 7 pass and 8 asks for
    /// an update. NoConnection is tested first, since it would otherwise be compared like a real
    /// version.
    /// </summary>
    private void CheckVersion(int serverVersion)
    {
        isUnreachable = serverVersion == LeadersApi.NoConnection;
        currentState = isUnreachable ? LeaderboardConnectedState.DontConnection
            : serverVersion <= GameManager.LEADERBOARDS_VERSION ? LeaderboardConnectedState.VersionStable
            : LeaderboardConnectedState.VersionNotStable;
        SetConnectedState(currentState);
        Note($"Версия на сервере: {serverVersion} Версия локальная: {GameManager.LEADERBOARDS_VERSION}");
    }

    private void SetConnectedState(LeaderboardConnectedState state)
    {
        var (message, shown) = state switch
        {
            LeaderboardConnectedState.VersionStable => ("Версия Стабильна!", LeadersStateEnum.None),
            LeaderboardConnectedState.VersionNotStable => ("Версия Нестабильна!", LeadersStateEnum.UpdateVersion),
            LeaderboardConnectedState.NotAccess => ("Доступ закрыт!", LeadersStateEnum.NotAccess),
            _ => ("Не удалось подключится к серверу!", LeadersStateEnum.DontConnection),
        };
        Note(message);
        // A lost connection or a newer server stops uploads through versionBool but leaves Access
        // true; only NotAccess clears it.
        Access = state != LeaderboardConnectedState.NotAccess;
        versionBool = state == LeaderboardConnectedState.VersionStable;
        // Any answer from the server clears the countdown, so the next loss is retried without
        // delay.
        if (state != LeaderboardConnectedState.DontConnection)
            ReconnectTime = 0;
        Show(shown);
    }

    /// <summary>
    /// The list is stopped first, so that it cannot replace the state shown at the end. Reopening
    /// reuses the last version check and sends no new one.
    /// </summary>
    private void AccessChange(bool open)
    {
        StopLeaderboardList();
        // Calls UploadTrophies directly, not ChangeTrophyCount, so the zero is sent even while
        // versionBool is false.
        if (!open)
            Run(UploadTrophies(0));
        SetConnectedState(open ? currentState : LeaderboardConnectedState.NotAccess);
    }

    /// <summary>
    /// A slot's first account starts from the first avatar; one that replaces a lost one, or that is made on another
    /// server, keeps the profile.
    /// </summary>
    private IEnumerable<Wait> CreateUser() => LeadersApi.ICreateUser(
        created =>
        {
            Log.Info("User created!");
            // Asked before SaveDate stores the new account, which would itself count as one.
            if (!AccountStorage.HasAny())
            {
                Js.ProfileIconID = 0;
                // Redraws the player's avatar and also moves the chosen mark on the icon buttons,
                // which listen to the same signal.
                ProfileIcon.OnUpdateIcon.Raise();
            }

            (account, login, isLogged) = (created, created.login, true);
            AccountStorage.SaveDate(account);
            // Must follow the assignment of account, because Upload sends the id and pass it finds
            // there.
            UpdatePlayer();
        },
        FailLogin);

    private IEnumerable<Wait> LoginUser() => LeadersApi.ILoginUser(account, (isCompleted, isInternetError, text) =>
    {
        // Tested before isCompleted: a dropped connection taken for a refusal would make StartGame
        // replace a good account. On success, text carries the id that later uploads send.
        if (isInternetError)
        {
            FailLogin(isInternetError, $"User not found Error: {text}");
            return;
        }

        if (!isCompleted)
        {
            Note($"User not found Error: {text}");
            isRefused = true;
            return;
        }

        (account.id, isLogged) = (text, true);
        AccountStorage.Confirm();
        Note("User found");
    });

    /// <summary>
    /// A refused creation stands until the next scene; a server that broke off midway is retried like an absent one.
    /// </summary>
    private void FailLogin(bool isInternetError, string message)
    {
        Note(message);
        if (isInternetError)
        {
            // Passing NoConnection through the version check marks the server unreachable, which
            // closes uploads and lets OnUpdate retry.
            CheckVersion(LeadersApi.NoConnection);
            // The version check that came before this login set the countdown to zero, so without
            // this line the retry would follow on the next update.
            ReconnectTime = ReconnectSeconds;
        }
        else
        {
            // isUnreachable stays false here, so OnUpdate starts no retry.
            Show(LeadersStateEnum.NotAccess);
        }
    }
}

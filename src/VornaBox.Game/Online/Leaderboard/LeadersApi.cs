using VornaBox.Online.Profile.Names;
using VornaBox.Shell.Debugging;
using VornaBox.State.Slots;

namespace VornaBox.Online.Leaderboard;

/// <summary>The leaderboard's requests, as routines that report through callbacks. An unreadable reply is a failure.</summary>
public static class LeadersApi
{
    /// <summary>The version that stands for a server that could not be asked.</summary>
    public const int NoConnection = -100;

    private const string Folder = "TrophyFolder/";
    private const string Refusal = "N";
    private const string Unreadable = "Unreadable reply";
    private const string AboveAnyTotal = "10000000000";
    private const int Places = 50;

    // Far longer than a server's: the login is shown as the player's tag, and the password goes with every upload.
    private const int LongestLogin = 64;
    private const int LongestPassword = 256;

    /// <summary>How a form request ended. The text is the reply's body, or the error's.</summary>
    public delegate void Outcome(bool isCompleted, bool isInternetError, string text);

    public static IEnumerable<Wait> GetServerVersion(string file, Action<int> callback)
    {
        var call = App.Http.Get(Folder + file);
        yield return call;

        if (call.Text.Split('\n')[0].Split(':') is [_, var number, ..] && int.TryParse(number, out var version))
        {
            callback(version);
            yield break;
        }

        DebugManager.Log.Raise("Не удалось загрузить файл");
        callback(NoConnection);
    }

    public static IEnumerable<Wait> ISendForm(string script, (string, string)[] form, Outcome callback)
    {
        var call = App.Http.Post(Folder + script, form);
        yield return call;
        callback(call.Succeeded && call.Text != Refusal, !call.Succeeded, call.Error ?? call.Text);
    }

    /// <summary>A form request that is answered with one number: an id or a total.</summary>
    public static IEnumerable<Wait> IGetNumber(string script, (string, string)[] form, Outcome callback) =>
        ISendForm(script, form, (isCompleted, isInternetError, text) =>
        {
            if (!isCompleted)
                callback(false, isInternetError, text);
            else if (long.TryParse(text, out var number))
                callback(true, false, $"{number}");
            else
                callback(false, true, Unreadable);
        });

    public static IEnumerable<Wait> ILoginUser(SavePlayerInfo account, Outcome callback) =>
        IGetNumber("UserLogin.php", [("id", account.id), ("pass", account.pass)], callback);

    public static IEnumerable<Wait> ICreateUser(Action<SavePlayerInfo> created, Action<bool, string> failed) =>
        ISendForm("UserCreate.php", [], (isCompleted, isInternetError, text) =>
        {
            if (!isCompleted)
                failed(isInternetError, text);
            else if (text.Split(';', 4) is [var id, not "" and var login, not "" and var pass, ..]
                     && long.TryParse(id, out var number)
                     && new SavePlayerInfo { id = $"{number}", login = login, pass = pass } is { } account
                     && !IsTooLong(account))
                created(account);
            else
                failed(true, Unreadable);
        });

    /// <summary>Whether the login or the password is longer than any server makes them.</summary>
    public static bool IsTooLong(SavePlayerInfo account) =>
        account.login.Length > LongestLogin || account.pass.Length > LongestPassword;

    /// <summary>
    /// Walks the top list one place a request, each asking for the place after the one before: by its total and, where
    /// the server names it, its arrival among equal totals.
    /// </summary>
    /// <param name="script">The list of one trophy system.</param>
    /// <param name="found">Called for each row.</param>
    /// <param name="failed">Called with the error's text if the walk breaks off.</param>
    public static IEnumerable<Wait> IGetLeaders(string script, Action<LeaderClass> found, Action<string> failed)
    {
        (string, string)[] cursor = [("c", AboveAnyTotal)];
        for (var place = 1; place <= Places; place++)
        {
            var call = App.Http.Post(Folder + script, cursor);
            yield return call;
            if (call.Text == Refusal)
                yield break;

            var fields = call.Text.Split(';');
            if (!long.TryParse(fields[0], out var total))
            {
                failed(call.Error ?? Unreadable);
                yield break;
            }

            // A server that sends no arrival answers a plain total with the next total below, skipping equals.
            cursor = fields is [_, _, _, _, _, var arrival, ..] && long.TryParse(arrival, out var seen)
                ? [("c", $"{total}"), ("a", $"{seen}")]
                : [("c", $"{total}")];
            if (fields is [_, _, var avatar, var nickname, var color, ..])
                found(new LeaderClass($"{place}", NicknameRule.Cut(nickname), color, avatar, $"{total}"));
        }
    }
}

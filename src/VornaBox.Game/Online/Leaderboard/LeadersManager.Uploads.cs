namespace VornaBox.Online.Leaderboard;

// Uploads are never retried: the next change, or the ledger's regular push, sends a fresh value.
public sealed partial class LeadersManager
{
    private const float PlayerInfoDelay = 3;

    private Routine? profileUpload;

    private Routine? ChangeTrophyCount(int total) => versionBool ? Run(UploadTrophies(total)) : null;

    private void ChangeProfile(string subject, string script, params (string, string)[] fields)
    {
        if (versionBool)
            profileUpload = Run(UploadProfile(profileUpload, subject, script, fields));
    }

    /// <summary>The record is read after the wait, since a new player chooses a name just about now.</summary>
    private IEnumerable<Wait> UpdatePlayer()
    {
        yield return Wait.Seconds(PlayerInfoDelay);
        ChangeProfile("Player information", "UpdateUserInfo.php",
            ("nickname", Js.PlayerName), ("color", $"{Js.NickColorID}"), ("avatar", $"{Js.ProfileIconID}"));
    }

    private IEnumerable<Wait> UploadTrophies(int total) => Upload(files.fileNameUpdateCups, [("ncups", $"{total}")],
        (isCompleted, _, text) => Note(isCompleted ? "Trophy count updated!" : $"Trophy count updated Error: {text}"));

    private IEnumerable<Wait> UploadProfile(Routine? earlier, string subject, string script, (string, string)[] fields)
    {
        // Two requests under way at once may arrive in either order, which would leave the older name on the server.
        if (earlier is { IsDone: false })
            yield return Wait.For(earlier);
        yield return Wait.For(Upload(script, fields,
            (isCompleted, _, _) => Note(isCompleted ? $"{subject} updated!" : $"{subject} not updated")));
    }

    private IEnumerable<Wait> Upload(string script, (string, string)[] fields, LeadersApi.Outcome callback) =>
        LeadersApi.ISendForm(script, [("id", account.id), ("pass", account.pass), .. fields], callback);
}

namespace VornaBox.Online.Leaderboard;

// Uploads are never retried: the next change, or the ledger's regular push, sends a fresh value.
public sealed partial class LeadersManager
{
    private Routine? profileUpload;

    private Routine? ChangeTrophyCount(int total) => versionBool ? Run(UploadTrophies(total)) : null;

    private void ChangeProfile(string subject, string script, params (string, string)[] fields)
    {
        if (versionBool)
            profileUpload = Run(UploadProfile(profileUpload, subject, script, fields));
    }

    /// <summary>
    /// Gives a new account the record's profile at once, so that the list never shows the player without a name. A
    /// player with no name yet sends it when naming; a new account's colour and avatar are already a new record's.
    /// </summary>
    private void UpdatePlayer()
    {
        if (Js.PlayerName != "")
        {
            ChangeProfile("Player information", "UpdateUserInfo.php",
                ("nickname", Js.PlayerName), ("color", $"{Js.NickColorID}"), ("avatar", $"{Js.ProfileIconID}"));
        }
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

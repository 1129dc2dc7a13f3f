namespace VornaBox.Online.Leaderboard;

// Uploads are neither queued nor retried: the next change, or the ledger's regular push, sends a fresh value.
public sealed partial class LeadersManager
{
    private const float PlayerInfoDelay = 3;

    private Routine? ChangeTrophyCount(int total) => versionBool ? Run(UploadTrophies(total)) : null;

    private void ChangeProfile(string subject, string script, (string, string) field)
    {
        if (versionBool)
            Run(UploadProfile(subject, script, field));
    }

    private IEnumerable<Wait> UploadTrophies(int total) => Upload(files.fileNameUpdateCups, [("ncups", $"{total}")],
        (isCompleted, _, text) => Note(isCompleted ? "Trophy count updated!" : $"Trophy count updated Error: {text}"));

    /// <summary>The record is read after the wait, since a new player chooses a name just about now.</summary>
    private IEnumerable<Wait> UploadPlayer()
    {
        yield return Wait.Seconds(PlayerInfoDelay);
        yield return Wait.For(UploadProfile("Player information", "UpdateUserInfo.php",
            ("nickname", Js.PlayerName), ("color", $"{Js.NickColorID}"), ("avatar", $"{Js.ProfileIconID}")));
    }

    private IEnumerable<Wait> UploadProfile(string subject, string script, params (string, string)[] fields) =>
        Upload(script, fields, (isCompleted, _, _) => Note(isCompleted ? $"{subject} updated!" : $"{subject} not updated"));

    private IEnumerable<Wait> Upload(string script, (string, string)[] fields, LeadersApi.Outcome callback) =>
        LeadersApi.ISendForm(script, [("id", account.id), ("pass", account.pass), .. fields], callback);
}

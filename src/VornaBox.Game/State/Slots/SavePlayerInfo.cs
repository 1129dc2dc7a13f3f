namespace VornaBox.State.Slots;

/// <summary>
/// A slot's account on a game server, with the slot's accounts on the other servers it has met: each server knows only
/// its own, and their ids repeat between servers. Field names are the stored form.
/// </summary>
public sealed class SavePlayerInfo
{
    /// <summary>Empty while the slot has no account.</summary>
    public string id = "";

    public string login = "";

    /// <summary>Always empty in the stored index: passwords live in protected storage.</summary>
    public string pass = "";

    /// <summary>
    /// The server the account is on. Empty in an index from before a slot kept an account for each server: that
    /// account is then the first server's that takes its login.
    /// </summary>
    public string server = "";

    /// <summary>The slot's accounts on other servers; only a slot's own entry in the index has any.</summary>
    public List<SavePlayerInfo> elsewhere = [];

    /// <summary>The account to log in with on a server: its own, else the one of no known server, else none yet.</summary>
    public SavePlayerInfo On(string server) =>
        server == this.server ? this
        : elsewhere.Find(account => account.server == server)
          ?? (this.server == "" ? this : new SavePlayerInfo { server = server });

    /// <summary>Where an account that a server has just made goes: in place of that server's earlier one.</summary>
    /// <remarks>An account of no known server stays, since the server that made it may yet take its login.</remarks>
    public SavePlayerInfo MadeOn(string server)
    {
        if (server == this.server || (this.server == "" && id == ""))
            return this;

        if (elsewhere.Find(account => account.server == server) is { } earlier)
            return earlier;

        elsewhere.Add(new SavePlayerInfo { server = server });
        return elsewhere[^1];
    }

    /// <summary>Takes the account of no known server as this server's, once the server has taken its login.</summary>
    public bool Claim(string server)
    {
        if (this.server != "" || id == "" || On(server) != this)
            return false;

        this.server = server;
        return true;
    }
}

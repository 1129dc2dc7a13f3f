using VornaBox.State.Saves;

namespace VornaBox.State.Slots;

// The slot index, which outlives the screen: the game scene reads the current slot and its account here.
public sealed partial class SavesController
{
    /// <summary>The index; null until the slot screen has run.</summary>
    public static SaveCellsInfo? json { get; private set; }

    private const string SecretPrefix = "slot-";

    private static SaveCellsInfo Index => json ?? throw new InvalidOperationException("The slot index is not loaded.");

    private static SaveInfo CurrentSlot => Index.saves[Index.currentSave];

    /// <summary>Whether the current slot has made an account on any server.</summary>
    public static bool HasPlayer => Slot.id != "" || Slot.elsewhere.Count > 0;

    // The server the game is pointed at, as the index names it: the one the game hosts gets a new port at every start.
    private static string Server => App.Settings.ServerAddress?.AbsoluteUri ?? "local";

    private static SavePlayerInfo Slot => Index.players[Index.currentSave];

    /// <summary>
    /// A copy of the current slot's account on this server, with its password; empty while it has none there. An
    /// account of no known server stands in, with its empty server, for one that has none of its own.
    /// </summary>
    public static SavePlayerInfo GetPlayer()
    {
        var player = Slot.On(Server);
        return new SavePlayerInfo
        {
            id = player.id,
            login = player.login,
            pass = App.Secrets.Read(SecretOf(player)),
            server = player.server,
        };
    }

    /// <summary>Keeps an account that this server has just made, in place of the slot's earlier one there.</summary>
    /// <remarks>
    /// The earlier password goes only once the index names the new account: a kill before leaves the slot as it was,
    /// and the new password to the sweep of the next start.
    /// </remarks>
    public static void SetPlayer(string id, string login, string pass)
    {
        var player = Slot.MadeOn(Server);
        var earlier = SecretOf(player);
        (player.id, player.login, player.server) = (id, login, Server);
        App.Secrets.Store(SecretOf(player), pass);
        infoSave();
        if (earlier != SecretOf(player))
            App.Secrets.Delete(earlier);
    }

    /// <summary>This server has taken the login of the account of no known server, which is therefore its own.</summary>
    public static void ClaimPlayer()
    {
        if (Slot.Claim(Server))
            infoSave();
    }

    /// <summary>Stamps the current slot as played just now.</summary>
    public static void SetDateTime()
    {
        if (json is null)
            return;

        CurrentSlot.dateTime = $"{App.Now:d.M.yyyy H:m:s}";
        infoSave();
    }

    public static void infoSave() => App.Store.Save(GameManager.SAVE_CELLS_INFO, Index);

    // The id is part of the name, so a store that starts afresh cannot overwrite the password of one that is kept
    // aside; and for the accounts beside the slot's first, the server too, as ids repeat between servers.
    private static string SecretOf(SavePlayerInfo player) => SecretOf(Index.currentSave, player);

    private static string SecretOf(int slot, SavePlayerInfo player) => player == Index.players[slot]
        ? $"{SecretPrefix}{slot}-account-{player.id}"
        : $"{SecretPrefix}{slot}-account-{player.id}-on-{player.server}";

    private static void LoadIndex()
    {
        FileManager.CheckMigrationEncryption();
        json = App.Store.Load(GameManager.SAVE_CELLS_INFO, new SaveCellsInfo());
        json.Repair();
        MovePasswordsOut();
        DeviceMarks.CarryOver();
        RemoveUnnamedPasswords();
    }

    // A kill between the password and the index leaves a password that no slot names. An index read from a backup or
    // started afresh may lack accounts that a file set aside still names, so their passwords stay.
    private static void RemoveUnnamedPasswords()
    {
        if (!App.Store.OpenedWhole)
            return;

        HashSet<string> named = [.. Index.players.Index().SelectMany(slot =>
            slot.Item.elsewhere.Prepend(slot.Item).Select(account => SecretOf(slot.Index, account)))];
        foreach (var name in App.Secrets.Names())
        {
            if (name.StartsWith(SecretPrefix, StringComparison.Ordinal) && !named.Contains(name))
                App.Secrets.Delete(name);
        }
    }

    // Older versions kept the passwords in the index.
    private static void MovePasswordsOut()
    {
        var anyMoved = false;
        foreach (var (slot, player) in Index.players.Index())
        {
            if (!string.IsNullOrEmpty(player.pass) && App.Secrets.Store(SecretOf(slot, player), player.pass))
                (player.pass, anyMoved) = ("", true);
        }

        if (!anyMoved)
            return;

        // The second write replaces the backup, which would still hold them.
        infoSave();
        App.Store.Flush();
    }
}

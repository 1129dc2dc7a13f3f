using VornaBox.State.Saves;

namespace VornaBox.State.Slots;

// The slot index, which outlives the screen: the game scene reads the current slot and its account here.
public sealed partial class SavesController
{
    /// <summary>The index; null until the slot screen has run.</summary>
    public static SaveCellsInfo? json { get; private set; }

    private static SaveCellsInfo Index => json ?? throw new InvalidOperationException("The slot index is not loaded.");

    private static SaveInfo CurrentSlot => Index.saves[Index.currentSave];

    /// <summary>A copy of the current slot's account, with its password.</summary>
    public static SavePlayerInfo GetPlayer()
    {
        var player = Index.players[Index.currentSave];
        return new SavePlayerInfo { id = player.id, login = player.login, pass = App.Secrets.Read(SecretOf(Index.currentSave)) };
    }

    public static void SetPlayer(string id, string login, string pass)
    {
        App.Secrets.Delete(SecretOf(Index.currentSave));
        Index.players[Index.currentSave] = new SavePlayerInfo { id = id, login = login };
        App.Secrets.Store(SecretOf(Index.currentSave), pass);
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

    // The id is part of the name, so a store that starts afresh cannot overwrite the password of one that is kept aside.
    private static string SecretOf(int slot) => $"slot-{slot}-account-{Index.players[slot].id}";

    private static void LoadIndex()
    {
        FileManager.CheckMigrationEncryption();
        json = App.Store.Load(GameManager.SAVE_CELLS_INFO, new SaveCellsInfo());
        json.Repair();
        MovePasswordsOut();
    }

    // Older versions kept the passwords in the index.
    private static void MovePasswordsOut()
    {
        var anyMoved = false;
        foreach (var (slot, player) in Index.players.Index())
        {
            if (!string.IsNullOrEmpty(player.pass) && App.Secrets.Store(SecretOf(slot), player.pass))
                (player.pass, anyMoved) = ("", true);
        }

        if (!anyMoved)
            return;

        // The second write replaces the backup, which would still hold them.
        infoSave();
        App.Store.Flush();
    }
}

using VornaBox.State.Slots;

namespace VornaBox.State.Saves;

/// <summary>The two unencrypted forms of the store: the file of older versions, and the export.</summary>
public static class FileManager
{
    /// <summary>Moves an older plain store, if there is one, into the encrypted store.</summary>
    public static void CheckMigrationEncryption() => App.Store.MoveIn(Path.Combine(App.Store.Folder, "save.json"), TypeOfKey);

    /// <summary>Writes a readable copy of the store. The game never reads it back.</summary>
    public static void CreateWithoutEncryption() => App.Store.Export(Path.Combine(App.Store.Folder, "save-export.json"));

    private static Type TypeOfKey(string key) =>
        key == GameManager.SAVE_CELLS_INFO ? typeof(SaveCellsInfo)
        : Enumerable.Range(0, SaveCellsInfo.SlotCount).Any(slot => key == GameManager.SAVE_CELL + slot) ? typeof(SaveCell)
        : typeof(object);
}

using VornaBox.Shell.Backgrounds;

namespace VornaBox.State.Saves;

/// <summary>
/// What a device marks as done once for all its slots, and the id that the code service knows it by. A mark is kept in
/// the store beside the slot index, so that it reaches the disk in the same write as the record that holds what it
/// stands for. Older versions kept these in the preferences, from where a start carries them over.
/// </summary>
public static class DeviceMarks
{
    private const string DeviceIdKey = "DeviceId";
    private const string VersionKey = "Version";
    private const string BonusPrefix = "BONUS:";

    /// <summary>
    /// The id that the code service knows this device by, so that a code used on one slot is used on them all. Made when
    /// it is first needed, and saved at once.
    /// </summary>
    public static string DeviceId
    {
        get
        {
            if (Text(DeviceIdKey) == "")
                Set(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Text(DeviceIdKey);
        }
    }

    public static bool Has(string key) => App.Store.HasKey(key);

    /// <summary>The text of a mark, or the fallback when there is none.</summary>
    public static string Text(string key, string fallback = "") => App.Store.HasKey(key) ? App.Store.LoadText(key) : fallback;

    public static void Set<T>(string key, T value) => App.Store.Save(key, value);

    /// <summary>Whether a key names a mark, which must never be kept where it could be forgotten.</summary>
    public static bool IsMark(string key) =>
        key.StartsWith(BonusPrefix, StringComparison.Ordinal) || key is DeviceIdKey or VersionKey
        || key == BackgroundManager.Table.seasonal;

    /// <summary>
    /// Brings into the store, in one write, the marks that an older version kept in the preferences, its device id among
    /// them. The preferences keep their copies, which nothing reads any more, in case the write does not reach the disk.
    /// </summary>
    public static void CarryOver()
    {
        using var together = App.Store.WriteTogether();
        foreach (var (key, value) in DevicePreferences.OldMarks())
        {
            if (!Has(key))
                Set(key, value);
        }

        together.Done();
    }
}

namespace VornaBox.State.Saves;

/// <summary>
/// What a device marks as done once for all its slots. A mark is kept in the store beside the slot index, so that it
/// reaches the disk in the same write as the record that holds what it stands for. Older versions kept these marks in
/// the preferences, where they still count.
/// </summary>
public static class DeviceMarks
{
    public static bool Has(string key) => App.Store.HasKey(key) || App.Preferences.HasKey(key);

    /// <summary>The text of a mark, or the fallback when there is none.</summary>
    public static string Text(string key, string fallback = "") =>
        App.Store.HasKey(key) ? App.Store.LoadText(key) : App.Preferences.GetString(key, fallback);

    public static void Set<T>(string key, T value) => App.Store.Save(key, value);
}

using VornaBox.Platform.Storage;

namespace VornaBox.State.Saves;

/// <summary>
/// The game's one door to the preferences file: the device's settings, consents and counters, none of which pays
/// anything. That file starts afresh when it cannot be read, so whatever could pay twice once forgotten is a
/// <see cref="DeviceMarks"/> mark in the store instead; the build refuses the file to the rest of the game.
/// </summary>
public static class DevicePreferences
{
    private const string PlayTimeSuffix = "_total-play-time";

    public static Entry Language { get; } = new(Loc.PreferenceKey);

    public static Entry DebugConsole { get; } = new("DebugConsole");

    /// <summary>Launches left on which the policy warning may show.</summary>
    public static Entry PolicyWarning { get; } = new(Shell.Notices.WarningNotification.Key);

    public static Entry RatingNever { get; } = new("RatingNever");

    public static Entry RatingLastDay { get; } = new("RatingLastDay");

    /// <summary>Set once the snow has been switched off for a first start.</summary>
    public static Entry SnowFirst { get; } = new("SnowFirst");

    public static Entry MemoryLevel { get; } = new(Modes.Minigames.Memory.MemoryGame.LevelKey);

    /// <summary>Rewarded videos watched through.</summary>
    public static Entry RewardedVideos { get; } = new("Reward");

    /// <summary>Interstitials shown and closed.</summary>
    public static Entry Interstitials { get; } = new("Interstitial");

    // The account of a game scene started without the slot screen, kept by the device.
    public static Entry AccountId { get; } = new("id");

    public static Entry AccountLogin { get; } = new("login");

    /// <summary>Where older versions kept that account's password, which now lives in protected storage.</summary>
    public static Entry OldAccountPassword { get; } = new("pass");

    /// <summary>A slot's play time in ticks, by the slot's store key.</summary>
    public static Entry PlayTime(string slotKey) => new(slotKey + PlayTimeSuffix);

    /// <summary>A news item read, by its id.</summary>
    public static Entry NewsRead(string newsId) => DeviceMarks.IsMark(newsId)
        ? throw new ArgumentException($"{newsId} names a mark, which belongs in the store.", nameof(newsId))
        : new(newsId);

    // The only reference to the file in the game.
#pragma warning disable RS0030
    private static Preferences File => App.Preferences;
#pragma warning restore RS0030

    /// <summary>The marks that older versions kept in the file, as the text or number each was written as.</summary>
    internal static IEnumerable<(string Key, object Value)> OldMarks() => [.. File.Keys.Where(DeviceMarks.IsMark)
        .Select(key => (key, File.GetString(key, "\0") is var text and not "\0" ? text : (object)File.GetInt(key)))];

    /// <summary>One value of the file.</summary>
    public sealed class Entry
    {
        private readonly string key;

        internal Entry(string key) => this.key = key;

        public bool IsSet => File.HasKey(key);

        public int GetInt(int fallback = 0) => File.GetInt(key, fallback);

        public string GetString(string fallback = "") => File.GetString(key, fallback);

        public void SetInt(int value) => File.SetInt(key, value);

        public void SetFloat(float value) => File.SetFloat(key, value);

        public void SetString(string value) => File.SetString(key, value);

        public void Delete() => File.DeleteKey(key);
    }
}

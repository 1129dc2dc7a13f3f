using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Storage;

/// <summary>Small values that belong to the device and not to a slot, written at every change.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly ILogger log;
    private readonly Disk disk;
    private readonly Dictionary<string, JsonElement> values;

    public Preferences(string folder, ILogger log, Disk? disk = null)
    {
        path = Path.Combine(folder, "preferences.json");
        this.log = log;
        this.disk = disk ?? Disk.Real;
        values = Read();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Every key held, in no set order.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Write();
    }

    private T Get<T>(string key, T fallback) =>
        values.TryGetValue(key, out var stored) && JsonValue.Create(stored) is { } value && value.TryGetValue<T>(out var typed)
            ? typed
            : fallback;

    private void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value);
        if (values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, element))
            return;

        values[key] = element;
        Write();
    }

    private Dictionary<string, JsonElement> Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            return stored.Where(pair => pair.Value.ValueKind is JsonValueKind.Number or JsonValueKind.String).ToDictionary();
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            log.LogWarning("The preferences cannot be read and start afresh: {Reason}", error.Message);
            return [];
        }
    }

    private void Write()
    {
        try
        {
            SafeFile.Write(disk, path, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            log.LogWarning("The preferences could not be saved: {Reason}", error.Message);
        }
    }
}

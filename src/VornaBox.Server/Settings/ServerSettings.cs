/*
 * Loads the operator's settings from a JSON file, first writing the embedded defaults when the
 * file is absent. LoadOrCreate runs two stages: Parse rejects text that does not fit the record,
 * then Faults checks the values that did. Either failure becomes a ServerStartException naming the
 * file.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using VornaBox.Server.Bonuses;
using VornaBox.Server.Codes;

namespace VornaBox.Server.Settings;

/// <summary>What an operator may change, as read from the settings file at start.</summary>
internal sealed record ServerSettings(
    int SeasonDays, IReadOnlyList<Bonus> Bonuses, IReadOnlyList<PromoCode> Codes, IReadOnlyList<string>? Proxies = null)
{
    private const int MaxSeasonDays = 3650;

    /// <summary>The reverse proxies in front of the server, whose connections each carry many players.</summary>
    public IReadOnlySet<IPAddress> ProxyAddresses { get; } =
        (Proxies ?? []).Select(text => IPAddress.TryParse(text, out var address) ? address : IPAddress.None).ToHashSet();

    public static ServerSettings LoadOrCreate(string path)
    {
        if (!File.Exists(path))
            WriteDefaults(path);

        var settings = Parse(path);
        // Faults runs lazily, so its checks stop at the first message: the operator sees one fault
        // per start.
        return settings.Faults().FirstOrDefault() is { } fault ? throw new ServerStartException($"{path}: {fault}") : settings;
    }

    // Moved into place whole: half a file, left by a crash, would stop every later start.
    private static void WriteDefaults(string path)
    {
        // A leftover temporary file is simply truncated, and being in the same folder it can be
        // renamed into place.
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(EmbeddedText.Read("defaults.json")));
            // Must precede the move, or a power cut could leave the final name on unwritten
            // content.
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    private static ServerSettings Parse(string path)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.ServerSettings)
                ?? throw new JsonException("The file holds no settings.");
        }
        catch (JsonException error)
        {
            throw new ServerStartException($"{path}, line {(error.LineNumber ?? 0) + 1}: {error.Message}", error);
        }
    }

    private IEnumerable<string> Faults()
    {
        if (SeasonDays is < 1 or > MaxSeasonDays)
            yield return $"seasonDays must be from 1 to {MaxSeasonDays}";

        // The serializer's nullability checks do not cover list elements, so [null] gets this far;
        // the checks below dereference each element.
        if (Bonuses.Any(bonus => bonus is null) || Codes.Any(code => code is null))
        {
            yield return "a list holds null";
            yield break;
        }

        foreach (var bonus in Bonuses)
        {
            if (bonus.FindFault() is { } fault)
                yield return $"bonus {bonus.Id}: {fault}";
            // The count includes the bonus itself, so 1 means unique; sharing either id with
            // another gives 2.
            if (Bonuses.Count(other => other.Id == bonus.Id || other.UniqueId == bonus.UniqueId) > 1)
                yield return $"bonus {bonus.Id}: another bonus has the same id or uniqueId";
        }

        if (Codes.Any(code => code.Key == "" || code.Product == ""))
            yield return "a code and its product must not be empty";
        // ProxyAddresses was computed during construction and holds IPAddress.None for such text;
        // this check keeps that placeholder from being used.
        foreach (var proxy in (Proxies ?? []).Where(text => !IPAddress.TryParse(text, out _)))
            yield return $"proxy {proxy} is not an IP address";
        foreach (var (key, _) in Codes.CountBy(code => code.Key).Where(uses => uses.Value > 1))
            yield return $"code {key} is listed twice";
    }
}

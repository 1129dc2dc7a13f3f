using Microsoft.Extensions.Configuration;

namespace VornaBox.Platform;

/// <summary>Reads the settings: the command line beats the environment, which beats the player's settings.json.</summary>
public static class SettingsReader
{
    public const string Usage = """
        Usage: vornabox [--data DIR] [--server URL]

          --data DIR     the folder for saves, preferences and logs
          --server URL   the http or https address of a shared server; without it the game hosts its own
          --help         this text

        Server, SavePassword and StoreLink can also be set in settings.json in the data folder,
        and any setting in the environment, as VORNABOX_SERVER and so on.
        """;

    private static readonly string[] Options = ["--data", "--server"];

    public static AppSettings Read(string[] args)
    {
        args = [.. args.SelectMany(arg => arg.StartsWith("--", StringComparison.Ordinal) ? arg.Split('=', 2) : [arg])];
        foreach (var pair in args.Chunk(2))
        {
            if (!Options.Contains(pair[0]))
                throw new StartException("start-option", "unknown option '{0}'; try --help", pair[0]);
            if (pair is not [_, [not '-', ..]])
                throw new StartException("start-option-value", "{0} needs a value; try --help", pair[0]);
        }

        var data = Path.GetFullPath(Bind(new ConfigurationBuilder(), args).Data);
        var settings = Bind(WithFile(Path.Combine(data, "settings.json")), args) with { Data = data };
        if (settings.Server != "" && !App.IsWebAddress(settings.Server))
            throw new StartException("start-server", "the server '{0}' is not an http or https address", settings.Server);
        return settings;
    }

    private static IConfigurationBuilder WithFile(string path)
    {
        try
        {
            var file = new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
            return new ConfigurationBuilder().AddConfiguration(file);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartException("start-settings", "{0} cannot be read: {1}", path, error.GetBaseException().Message);
        }
    }

    // A setting that is blank or null takes its default.
    private static AppSettings Bind(IConfigurationBuilder builder, string[] args)
    {
        var given = builder.AddEnvironmentVariables("VORNABOX_").AddCommandLine(args).Build().AsEnumerable()
            .Where(setting => !string.IsNullOrEmpty(setting.Value));
        return new ConfigurationBuilder().AddInMemoryCollection(given).Build().Get<AppSettings>() ?? new AppSettings();
    }
}

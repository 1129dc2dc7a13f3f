/*
 * Checks how SettingsReader merges the command line, environment variables and settings.json, and
 * how it refuses bad input. Each test has its own temporary folder, which reaches the reader as
 * the data folder so that it finds the file written there. Environment variables belong to the
 * whole process, so Dispose clears them as well as deleting the folder.
 */
namespace VornaBox.Platform.Tests;

public sealed class SettingsReaderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;

    public void Dispose()
    {
        SetEnvironment(data: null, server: null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_command_line_beats_the_environment_which_beats_the_file()
    {
        // The file names another data folder, which must lose to the --data that led the reader to
        // this file.
        WriteFile("""{ "Server": "http://file", "StoreLink": "https://store", "Data": "elsewhere" }""");
        Assert.Equal(
            new AppSettings { Data = folder, Server = "http://file", StoreLink = "https://store" },
            SettingsReader.Read(["--data", folder]));

        SetEnvironment(folder, "http://environment");
        Assert.Equal("http://environment", SettingsReader.Read([]).Server);
        Assert.Equal("http://line", SettingsReader.Read(["--server=http://line"]).Server);
    }

    [Fact]
    public void A_blank_setting_takes_its_default()
    {
        WriteFile("""{ "SavePassword": null, "StoreLink": null, "Server": "http://file" }""");
        SetEnvironment(data: null, server: "");
        Assert.Equal(new AppSettings { Data = folder }, SettingsReader.Read(["--data", folder]));
    }

    /// <summary>
    /// Each row has one fault: the first three pair a bad option with a readable file, the last a
    /// good option with a broken file.
    /// </summary>
    [Theory]
    [InlineData("--fast", "{}", "unknown option '--fast'")]
    [InlineData("--server", "{}", "--server needs a value")]
    [InlineData("--server=ftp://host", "{}", "not an http or https address")]
    [InlineData("--server=http://host", "{ broken", "settings.json cannot be read")]
    public void A_wrong_setting_is_refused_with_the_reason(string option, string file, string reason)
    {
        WriteFile(file);
        Assert.Contains(reason, Assert.Throws<StartException>(() => SettingsReader.Read(["--data", folder, option])).Message);
    }

    private static void SetEnvironment(string? data, string? server)
    {
        // A null value removes the variable from the process.
        Environment.SetEnvironmentVariable("VORNABOX_DATA", data);
        Environment.SetEnvironmentVariable("VORNABOX_SERVER", server);
    }

    private void WriteFile(string text) => File.WriteAllText(Path.Combine(folder, "settings.json"), text);
}

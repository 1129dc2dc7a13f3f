using VornaBox.Desktop;
using VornaBox.Platform;
using VornaBox.Platform.Content;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

// Options that cannot be read leave the player's folder unknown; the usual one is the best guess at their language.
var settings = new AppSettings();
try
{
    settings = SettingsReader.Read(args);
    new DesktopGame(settings).Run();
    return App.Store.LastWriteFailed ? Fail($"the latest progress could not be saved in {App.Store.Folder}") : 0;
}
catch (Exception error) when (error is StartException or ContentException)
{
    var failed = Fail(error.Message);
    StartAlert.Show(error, settings.Data);
    return failed;
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"vornabox: {reason}");
    return 1;
}

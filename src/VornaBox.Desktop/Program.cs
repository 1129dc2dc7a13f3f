using VornaBox.Desktop;
using VornaBox.Platform;
using VornaBox.Platform.Content;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

try
{
    new DesktopGame(SettingsReader.Read(args)).Run();
    return App.Store.LastWriteFailed ? Fail($"the latest progress could not be saved in {App.Store.Folder}") : 0;
}
catch (Exception error) when (error is StartException or ContentException)
{
    var failed = Fail(error.Message);
    StartAlert.Show(error.Message);
    return failed;
}

static int Fail(string reason)
{
    Console.Error.WriteLine($"vornabox: {reason}");
    return 1;
}

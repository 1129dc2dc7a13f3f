using VornaBox.Desktop;
using VornaBox.Platform.Content;
using VornaBox.Platform.Storage;

if (args.Contains("--help") || args.Contains("-h"))
{
    Console.WriteLine(SettingsReader.Usage);
    return 0;
}

try
{
    new DesktopGame(SettingsReader.Read(args)).Run();
    return 0;
}
catch (Exception error) when (error is StartException or ContentException or DataFolderException)
{
    Console.Error.WriteLine($"vornabox: {error.Message}");
    return 1;
}

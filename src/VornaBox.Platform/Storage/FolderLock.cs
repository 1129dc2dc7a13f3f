namespace VornaBox.Platform.Storage;

/// <summary>Keeps a second game out of the player's folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream? file;

    /// <summary>Makes the folder if need be and claims it.</summary>
    /// <exception cref="StartException">Another game has the folder, or it cannot be made.</exception>
    public FolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the lock, and works in a folder that has become read-only.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartException(
                "start-running", "VornaBox is already running with the saves in {0}. Close it first.", folder);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            // A folder that takes no lock takes no saves either, and the game says so itself at the first one.
            if (!Directory.Exists(folder))
                throw new StartException("start-folder", "The folder {0} cannot hold the saves: {1}", folder, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();
}

namespace VornaBox.Platform.Storage;

/// <summary>
/// The step at which a file on the disk changes: every write of the store, the preferences and the secrets ends in a
/// replace through here. A test puts its own in place to stop the disk at any one of them, as a kill there would.
/// </summary>
public class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Puts the finished draft in the place of the file, keeping what it held as the backup if one is named.</summary>
    public virtual void Replace(string draft, string path, string? backup)
    {
        if (backup is not null && File.Exists(path))
            File.Replace(draft, path, backup);
        else
            File.Move(draft, path, overwrite: true);
    }
}

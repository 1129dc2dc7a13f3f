using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Storage;

/// <summary>Short secrets by name, encrypted under a key ring in a folder that only the user can read.</summary>
public sealed class ProtectedStorage(string dataFolder, ILogger log, Disk? disk = null)
{
    private readonly string folder = Path.Combine(dataFolder, "secrets");

    // Also keeps a secret for this run when the disk refuses it.
    private readonly Dictionary<string, string> known = [];

    private IDataProtector Protector => field ??= OpenKeyRing();

    /// <summary>The secret, or "" when there is none or it cannot be read.</summary>
    public string Read(string name)
    {
        if (!known.ContainsKey(name) && File.Exists(PathOf(name)))
            Attempt("read", () => known[name] = Encoding.UTF8.GetString(Protector.Unprotect(File.ReadAllBytes(PathOf(name)))));
        return known.GetValueOrDefault(name, "");
    }

    /// <summary>Keeps a secret, and tells whether it reached the disk.</summary>
    public bool Store(string name, string secret)
    {
        known[name] = secret;
        return Attempt("stored", () => SafeFile.Write(disk ?? Disk.Real, PathOf(name), Protector.Protect(Encoding.UTF8.GetBytes(secret))));
    }

    /// <summary>The names of the secrets on the disk.</summary>
    public IEnumerable<string> Names() => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, "*.secret").Select(file => Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)))]
        : [];

    public void Delete(string name)
    {
        known.Remove(name);
        if (File.Exists(PathOf(name)))
            Attempt("deleted", () => File.Delete(PathOf(name)));
    }

    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");

    private IDataProtector OpenKeyRing()
    {
        var keys = Directory.CreateDirectory(Path.Combine(folder, "keys"));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // The default name is the program's location, which would tie the secrets to one installation.
        return DataProtectionProvider.Create(keys, ring => ring.SetApplicationName("VornaBox")).CreateProtector("secrets");
    }

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is CryptographicException || SafeFile.IsDiskError(error))
        {
            log.LogWarning("A secret could not be {What}: {Reason}", what, error.Message);
            return false;
        }
    }
}

namespace VornaBox.Platform.Storage;

/// <summary>File operations that leave either the old content or the new, wherever they are interrupted.</summary>
internal static class SafeFile
{
    /// <summary>Replaces a file in one step, and keeps what it held as <paramref name="backup"/> if one is named.</summary>
    public static void Write(Disk disk, string path, byte[] content, string? backup = null)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (!File.ReadAllBytes(draft).AsSpan().SequenceEqual(content))
            throw new IOException($"{draft} did not read back as it was written.");

        disk.Replace(draft, path, backup);
    }

    /// <summary>A dated name beside the file that nothing has yet.</summary>
    public static string AsideName(string path, TimeProvider clock)
    {
        var dated = $"{path}.{clock.GetLocalNow():yyyy-MM-dd-HHmmss}";
        var name = dated;
        for (var copy = 2; Path.Exists(name); copy++)
            name = $"{dated}-{copy}";
        return name;
    }

    /// <summary>Whether the disk refused, as opposed to the program being wrong.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}

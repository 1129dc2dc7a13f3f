using System.Text.Json;
using Microsoft.Extensions.Logging;
using Values = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace VornaBox.Platform.Storage;

/// <summary>The player's progress: values by key in one encrypted file, written whole at every change.</summary>
public sealed class SaveStore
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly string backupPath;
    private readonly SaveCipher cipher;
    private readonly TimeProvider clock;
    private readonly ILogger log;
    private readonly Disk disk;
    private readonly Queue<StoreProblem> problems = [];
    private Values values = [];

    // Set when the file may be perfectly good although it cannot be read here.
    private bool leaveAlone;

    // The file holds a value that could not be read, and may only be written over once a copy of it is kept.
    private bool isCopyOwed;

    // Scopes of writes that must reach the disk in one file, and whether one of them has changed anything.
    private int holds;
    private bool isFlushHeld;

    public SaveStore(string folder, string password, TimeProvider clock, ILogger log, Disk? disk = null)
    {
        this.disk = disk ?? Disk.Real;
        Folder = folder;
        path = Path.Combine(folder, "save.vbx");
        backupPath = path + ".bak";
        cipher = new SaveCipher(password);
        this.clock = clock;
        this.log = log;
        Open();
        OpenedWhole = problems.Count == 0;
    }

    public string Folder { get; }

    /// <summary>The file read back whole, or there was none: the store holds all that was last saved.</summary>
    public bool OpenedWhole { get; }

    /// <summary>The disk refused the latest write, so the file is behind what the store holds.</summary>
    public bool LastWriteFailed { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The value under a key. Fields that the stored value lacks keep what the constructor gave them.</summary>
    public T Load<T>(string key, T fallback)
    {
        try
        {
            return values.TryGetValue(key, out var value) ? value.Deserialize<T>(Compact) ?? fallback : fallback;
        }
        catch (JsonException error)
        {
            // The fallback will be saved over this value, so the file that holds it is kept.
            log.LogWarning("The saved value {Key} cannot be read: {Reason}", key, error.Message);
            isCopyOwed = !TryWrite(KeepCopy);
            values.Remove(key);
            Report(StoreProblem.Lost);
            return fallback;
        }
    }

    /// <summary>The text under a key, for a caller that parses it; anything that is not a text counts as missing.</summary>
    public string LoadText(string key) =>
        values.TryGetValue(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    public void Save<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, Compact);

        // The same value again is no reason to write the whole file, unless the file is behind.
        if (values.TryGetValue(key, out var stored) && JsonElement.DeepEquals(stored, element) && !LastWriteFailed)
            return;

        values[key] = element;
        Flush();
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Flush();
    }

    /// <summary>
    /// Holds every write back until the scope is done and then writes once, so that a mark and what it stands for reach the
    /// disk in the same file or not at all. A scope ended without <see cref="Together.Done"/> takes back what it changed.
    /// </summary>
    public Together WriteTogether()
    {
        holds++;
        return new Together(this, new Values(values));
    }

    /// <summary>Writes the store; what the file held becomes the backup.</summary>
    public void Flush()
    {
        if (holds > 0)
        {
            isFlushHeld = true;
            return;
        }

        isFlushHeld = false;
        if (leaveAlone)
            return;
        if (isCopyOwed)
            isCopyOwed = !TryWrite(KeepCopy);
        LastWriteFailed = isCopyOwed || !TryWrite(() => Write(values));
    }

    /// <summary>Makes a plain file the whole store and deletes it, if each value reads as the type its key calls for.</summary>
    public void MoveIn(string plainPath, Func<string, Type> typeOfKey)
    {
        if (leaveAlone || !File.Exists(plainPath) || ReadPlain(plainPath, typeOfKey) is not { } plain)
            return;

        TryWrite(() =>
        {
            KeepCopy();
            Write(plain);
            values = plain;
            File.Delete(plainPath);
        });
    }

    /// <summary>Writes everything in the store to a file that is not encrypted.</summary>
    public void Export(string plainPath) =>
        TryWrite(() => SafeFile.Write(disk, plainPath, JsonSerializer.SerializeToUtf8Bytes(values, Readable)));

    /// <summary>Hands out the oldest problem that the player has not been told yet.</summary>
    public bool TryTakeProblem(out StoreProblem problem) => problems.TryDequeue(out problem);

    private void Open()
    {
        if (!File.Exists(path) && !File.Exists(backupPath))
            return;

        try
        {
            if (TryRead(path))
                return;

            var hasBackup = TryRead(backupPath);
            if (!leaveAlone)
                Report(hasBackup ? StoreProblem.Restored : StoreProblem.Lost);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            log.LogWarning("The save store cannot be opened: {Reason}", error.Message);
            leaveAlone = true;
            Report(StoreProblem.NoAccess);
        }
    }

    // False when the file is missing, or was damaged and has been set aside.
    private bool TryRead(string file)
    {
        if (!File.Exists(file))
            return false;

        var bytes = File.ReadAllBytes(file);
        if (!SaveCipher.IsWhole(bytes))
        {
            var aside = SafeFile.AsideName(file, clock);
            File.Move(file, aside);
            log.LogWarning("{File} is damaged and was set aside as {Aside}", file, aside);
            return false;
        }

        if (cipher.Decrypt(bytes) is { } text)
        {
            values = JsonSerializer.Deserialize<Values>(text) ?? [];
        }
        else
        {
            log.LogWarning("{File} was written with another password or by a later version", file);
            leaveAlone = true;
            Report(StoreProblem.WrongPassword);
        }

        return true;
    }

    private Values? ReadPlain(string plainPath, Func<string, Type> typeOfKey)
    {
        try
        {
            var plain = JsonSerializer.Deserialize<Values>(File.ReadAllText(plainPath));
            foreach (var (key, value) in plain ?? [])
                value.Deserialize(typeOfKey(key), Compact);
            return plain;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsDiskError(error))
        {
            log.LogWarning("{File} cannot be read and is left alone: {Reason}", plainPath, error.Message);
            return null;
        }
    }

    private void Write(Values content) =>
        SafeFile.Write(disk, path, cipher.Encrypt(JsonSerializer.SerializeToUtf8Bytes(content, Compact)), backupPath);

    private void KeepCopy()
    {
        if (new[] { path, backupPath }.FirstOrDefault(File.Exists) is { } inUse)
            File.Copy(inUse, SafeFile.AsideName(path, clock));
    }

    private bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            log.LogWarning("Progress could not be saved: {Reason}", error.Message);
            Report(StoreProblem.WriteFailed);
            return false;
        }
    }

    private void Report(StoreProblem problem)
    {
        if (!problems.Contains(problem))
            problems.Enqueue(problem);
    }

    /// <summary>A scope of <see cref="WriteTogether"/>.</summary>
    public sealed class Together : IDisposable
    {
        private readonly SaveStore store;
        private readonly Values before;
        private bool isDone;
        private bool isEnded;

        internal Together(SaveStore store, Values before) => (this.store, this.before) = (store, before);

        /// <summary>What the scope changed may go to the disk.</summary>
        public void Done() => isDone = true;

        public void Dispose()
        {
            if (isEnded)
                return;

            isEnded = true;
            store.holds--;

            // Half of a change must not reach the disk with the next write of something else.
            if (!isDone)
            {
                store.values = before;
                if (store.holds == 0)
                    store.isFlushHeld = false;
            }

            if (store.holds == 0 && store.isFlushHeld)
                store.Flush();
        }
    }
}

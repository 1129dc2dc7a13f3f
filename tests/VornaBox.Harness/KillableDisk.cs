using VornaBox.Platform.Storage;

namespace VornaBox.Harness;

/// <summary>The real disk, which a test can stop at any file replace: the ones before it happen, it and the rest never do.</summary>
public sealed class KillableDisk : Disk
{
    private int? lastAllowed;

    /// <summary>Every file replace the game has asked for, including those the stopped disk dropped.</summary>
    public int Replaces { get; private set; }

    /// <summary>The files the game replaced, in order, by name.</summary>
    public List<string> Replaced { get; } = [];

    public bool IsStopped => Replaces > lastAllowed;

    /// <summary>Lets so many more replaces happen, and none after them.</summary>
    public void StopAfter(int replaces) => lastAllowed = Replaces + replaces;

    public void Restart() => lastAllowed = null;

    public override void Replace(string draft, string path, string? backup)
    {
        Replaces++;
        if (IsStopped)
            return;

        Replaced.Add(Path.GetFileName(path));
        base.Replace(draft, path, backup);
    }
}

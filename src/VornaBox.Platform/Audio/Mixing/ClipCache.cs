namespace VornaBox.Platform.Audio.Mixing;

/// <summary>Keeps the most recently played clips within a memory budget. For one thread only.</summary>
internal sealed class ClipCache(int budgetBytes, Func<string, Clip> create)
{
    private readonly OrderedDictionary<string, Clip> oldestFirst = [];

    public Clip Get(string name)
    {
        if (!oldestFirst.Remove(name, out var clip))
        {
            while (oldestFirst.Values.Sum(kept => kept.Bytes) > budgetBytes)
                oldestFirst.RemoveAt(0);
            clip = create(name);
        }

        oldestFirst.Add(name, clip);
        return clip;
    }
}

namespace VornaBox.Platform.Content;

/// <summary>Content that cannot be used. The message is meant for whoever edits the files.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string problem) : base($"{file}: {problem}")
    {
    }

    /// <summary>Several problems, each of which names its file.</summary>
    public ContentException(IEnumerable<string> problems) : base(string.Join('\n', problems))
    {
    }
}

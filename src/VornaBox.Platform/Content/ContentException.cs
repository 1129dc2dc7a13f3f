namespace VornaBox.Platform.Content;

/// <summary>A content file that cannot be used. The message is meant for whoever edits the file.</summary>
public sealed class ContentException(string file, string problem) : Exception($"{file}: {problem}");

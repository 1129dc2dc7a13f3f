namespace VornaBox.Server.Wire;

/// <summary>The plain-text replies that the game understands.</summary>
internal static class Reply
{
    public const string Yes = "Y";

    /// <summary>A refusal, or the end of a list.</summary>
    public const string No = "N";

    private const char Separator = ';';

    public static string Record(params IEnumerable<object> fields) => string.Join(Separator, fields);

    /// <summary>Whether a text can be a field of a record, which has no way to escape anything.</summary>
    public static bool CanCarry(string text) => !text.Contains(Separator) && !text.Any(char.IsControl);
}

namespace VornaBox.Testing;

/// <summary>Names that the game and the server must judge alike; both test projects compile this one table.</summary>
public static class NicknameCases
{
    /// <summary>A name, and whether it shows nothing.</summary>
    public static TheoryData<string, bool> Names => new()
    {
        { "", true },
        { " \u00A0\u2003\u3000", true },
        { "\u200B\u200C\u200D\u2060\uFEFF", true },
        { "\u3164\u115F\u2800", true },
        { "\u0301\u20DD\uFE0F", true },
        { "\u200Bx\u200B", false },
        { "e\u0301", false },
        { "👍🏽", false },
        { "👨‍👩‍👧", false },
        { "Ёжик", false },
    };
}

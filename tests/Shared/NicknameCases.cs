namespace VornaBox.Testing;

/// <summary>Names that the game and the server must judge alike; both test projects compile this one table.</summary>
public static class NicknameCases
{
    /// <summary>A name, and whether it shows nothing: each kind of blank character alone, then names that show something.</summary>
    public static TheoryData<string, bool> Names => new()
    {
        { "", true },
        { " \u00A0\u2003\u3000", true },
        { "\u2028", true },
        { "\u2029", true },
        { "\t\n\u0007", true },
        { "\u200B\u200C\u200D\u2060\uFEFF\u00AD", true },
        { "\U000E0041\U000E007F", true },
        { "\u0301\uFE0F", true },
        { "\u20DD", true },
        { "\u115F", true },
        { "\u1160", true },
        { "\u2800", true },
        { "\u3164", true },
        { "\uFFA0", true },

        { "\u200Bx\u200B", false },
        { "e\u0301", false },
        { "👍🏽", false },
        { "👨‍👩‍👧", false },
        { "Ёжик", false },
        { "李", false },
        { "ㅎ", false },
        { "⠁", false },
        { "𝔸", false },
    };
}

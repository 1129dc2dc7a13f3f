using VornaBox.Platform.Text;

namespace VornaBox.Platform.Tests.Text;

public sealed class OutsideTextTests
{
    private const string Smile = "\U0001F600";

    // A letter with so many marks that it takes that many UTF-16 units.
    private static string Marked(int units) => "e" + new string('\u0301', units - 1);

    public static TheoryData<string, int, int, string> Cuts => new()
    {
        { "Ann", 5, int.MaxValue, "Ann" },
        { "abcde", 5, int.MaxValue, "abcde" },
        { "abcdef", 5, int.MaxValue, "abcde" },
        { "abcdef", 3, int.MaxValue, "abc" },
        { "abcdef", 100, 2, "ab" },
        { "ab" + Smile, 3, int.MaxValue, "ab" },
        { "ab" + Smile + "c", 4, int.MaxValue, "ab" + Smile },
        { Smile + Smile + Smile, 100, 2, Smile + Smile },
        { "A" + Marked(16) + "B", 100, int.MaxValue, "A" + Marked(16) + "B" },
        { "A" + Marked(17) + "B", 100, int.MaxValue, "AB" },
        { Marked(17) + new string('x', 40), 30, 3, "xxx" },
    };

    // Whole characters from the start, within both bounds, and none that is longer than a character can be.
    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_text_from_outside_keeps_the_whole_characters_that_fit(string text, int units, int characters, string kept) =>
        Assert.Equal(kept, OutsideText.Cut(text, units, characters));
}

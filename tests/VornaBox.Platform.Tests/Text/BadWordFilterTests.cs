/*
 * Holds BadWordFilter.ReplaceAll to both of its duties: starring out bad words, also disguised
 * ones, and leaving harmless words alone that contain similar letters. Whole texts are compared,
 * so a wrong change anywhere fails the case.
 */
using VornaBox.Platform.Text;

namespace VornaBox.Platform.Tests.Text;

public sealed class BadWordFilterTests
{
    /// <summary>
    /// A star replaces one character, so lengths stay: "Sh1T_b!tch" becomes four and five stars
    /// around its underscore. The last row mixes Latin letters with a Cyrillic one.
    /// </summary>
    [Theory]
    [InlineData("oh shit, an ASS", "oh ****, an ***")]
    [InlineData("BigShit42", "Big****42")]
    [InlineData("Sh1T_b!tch", "****_*****")]
    [InlineData("xxfuuuckerxx", "************")]
    [InlineData("Ну ты СУКА, бля", "Ну ты ****, ***")]
    [InlineData("заёбаный xyй", "******** ***")]
    [InlineData("cyk\u0430 \u04516", "**** **")]
    public void Bad_words_are_starred_out_and_the_rest_stays(string text, string expected) =>
        Assert.Equal(expected, BadWordFilter.ReplaceAll(text));

    [Theory]
    [InlineData("Classic assassin, bass, Scunthorpe, Dickens, peacock, cocktail")]
    [InlineData("shiitake, snigger, spice, Player455, 4 55")]
    [InlineData("рубля корабля оскорблять хлеб небо себя учеба ребенок погреб страхуй барсука сукно сучок команда мандарин")]
    [InlineData("скипидар педикюр хачапури жидкость чмокнуть сравнить сразу бляха художник Глеб Херсон употреблять")]
    public void Innocent_words_pass(string text) => Assert.Equal(text, BadWordFilter.ReplaceAll(text));
}

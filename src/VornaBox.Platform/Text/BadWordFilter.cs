using System.Text.RegularExpressions;

namespace VornaBox.Platform.Text;

/// <summary>Stars out English and Russian swearing and slurs. It judges whole words, so "classic" and "рубля" pass.</summary>
public static partial class BadWordFilter
{
    private const string LatinDisguises = "013457@$!";
    private const string LatinLetters = "oieastasi";
    private const string CyrillicDisguises = "ёaeopcxykm036@";
    private const string CyrillicLetters = "еаеорсхукмозба";

    /// <summary>The text with every letter of every bad word replaced by a star.</summary>
    public static string ReplaceAll(string text)
    {
        // Digits and capitals may disguise a word ("Sh1T") or part two words ("BigShit42"), so both readings are tried.
        return PlainWord().Replace(DisguisedWord().Replace(text, Censor), Censor);

        static string Censor(Match word) => IsBad(word.Value.ToLowerInvariant()) ? new string('*', word.Length) : word.Value;
    }

    private static bool IsBad(string word) => word.Any(letter => letter is >= 'а' and <= 'ё')
        ? Russian().IsMatch(Unmask(word, CyrillicDisguises, CyrillicLetters))
        : word.Any(char.IsLetter) && English().IsMatch(Unmask(word, LatinDisguises, LatinLetters));

    private static string Unmask(string word, string disguises, string letters) =>
        string.Concat(word.Select(sign => disguises.IndexOf(sign) is >= 0 and var at ? letters[at] : sign));

    [GeneratedRegex(@"[\p{L}\d@$]+(![\p{L}\d@$]+)*")]
    private static partial Regex DisguisedWord();

    [GeneratedRegex(@"\p{Lu}?\p{Ll}+|\p{Lu}+(?!\p{Ll})")]
    private static partial Regex PlainWord();

    // The first lines hold stems that no innocent word contains; the rest must be the whole word.
    [GeneratedRegex("""
        f+u+c+k | bi+tch | ass+hole | arsehole | faggot | cocksuck | dickhead | blowjob | (?<!s)nigg(er|a(?!rd))
        | pizd[aeo] | blya[dt]
        | ^( (bull|dip|horse|ape)?shi+t(e|ty|ter|ting|head|hole|face)? | (dumb|jack|fat|smart)ass | ass(es)? | arse
           | cunt | twat | dick | cock | puss(y|ies) | whore | slut(ty)? | bastard | wank(er|ing)? | bollock | fag | retard(ed)?
           | kike | chink | spic | dildo | porno? | fck | fuk | [sc][uy]ka | pid[oa]r | nah+u[yi] )s?$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex English();

    [GeneratedRegex("""
        п[ие]зд | залуп | мудак | мудил | (?<!ски)пид[оа]р | шлюх | г[ао]ндон | д[оа]лб[оа]еб
        | ^(на|по|за|ни|до|от|о|а)?ху[йеяию]
        | ^(вы|за|на|до|по|про|при|пере|у|от[ъь]|под[ъь]|раз[ъь]|с[ъь]|в[ъь])?еб($|[аеиоуылнтя])
        | ^(вы)?бля($|[дт]) | ^(за|об[оа]|на|вы)?сра(л|н|ть) | ^г[оа]вн | ^дроч | ^жоп | ^ублюд
        | ^( сук(а|и|е|у|ин) | суч(ка|ара) | манда | педик(и|а)? | мраз(ь|и) | чмо | ниггер\w* | хач(и)? | жид(ы|яра)? )$
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Russian();
}

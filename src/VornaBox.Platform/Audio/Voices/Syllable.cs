/*
 * Turns written syllables such as "ka" or "mai" into the mouth shapes that Utterance blends and
 * Throat tunes its filters to. Parse takes a leading consonant if there is one, then needs one or
 * two vowels, and refuses anything else with a FormatException.
 */
namespace VornaBox.Platform.Audio.Voices;

/// <summary>An optional consonant and one or two vowels. A mouth shape is its first three formants in hertz.</summary>
internal sealed record Syllable(Syllable.Consonant Onset, Vector3 Vowel, Vector3 EndVowel, bool IsLong)
{
    private static readonly Dictionary<char, Vector3> Vowels = new()
    {
        ['a'] = new(780, 1250, 2600),
        ['e'] = new(520, 1850, 2550),
        ['i'] = new(310, 2250, 2950),
        ['o'] = new(500, 880, 2500),
        ['u'] = new(330, 780, 2350),
    };

    private static readonly Vector3 Lips = new(250, 800, 2200);
    private static readonly Vector3 Teeth = new(280, 1700, 2700);
    private static readonly Vector3 Palate = new(280, 2100, 2500);

    /// <summary>
    /// Has to stay below the vowels and mouth shapes: static fields are set in the order they are
    /// written, and these entries read them.
    /// </summary>
    private static readonly Dictionary<char, Consonant> Consonants = new()
    {
        ['p'] = new(Lips, Voicing: 0, Hiss: 900),
        ['t'] = new(Teeth, Voicing: 0, Hiss: 3800),
        ['k'] = new(Palate, Voicing: 0, Hiss: 1900),
        ['s'] = new(Teeth, Voicing: 0, Hiss: 5500),
        ['h'] = new(Vowels['a'], Voicing: 0, Hiss: 1300),
        ['z'] = new(Teeth, Voicing: 0.3f, Hiss: 4500),
        ['b'] = new(Lips, Voicing: 0.1f),
        ['d'] = new(Teeth, Voicing: 0.1f),
        ['g'] = new(Palate, Voicing: 0.1f),
        ['m'] = new(Lips, Voicing: 0.45f),
        ['n'] = new(Teeth, Voicing: 0.45f),
        ['l'] = new(new(360, 1200, 2800), Voicing: 0.6f),
        ['r'] = new(new(400, 1150, 1600), Voicing: 0.6f),
        ['w'] = new(Vowels['u'], Voicing: 0.6f),
        ['y'] = new(Vowels['i'], Voicing: 0.6f),
    };

    public static Syllable Parse(string text)
    {
        // Empty text yields the character '\0', which is no consonant, so it goes on to the length
        // check and is refused there.
        var onset = Consonants.GetValueOrDefault(text.FirstOrDefault());
        var vowels = onset is null ? text : text[1..];
        if (vowels.Length is not (1 or 2) || !vowels.All(Vowels.ContainsKey))
            throw new FormatException($"cannot say '{text}'");

        var vowel = Vowels[vowels[0]];
        // Without a consonant the mouth starts on the vowel itself, at a fifth of the voice. With
        // a single vowel, first and last are the same letter, so "ka" holds its shape while "kai"
        // moves from a to i and counts as long.
        return new Syllable(onset ?? new Consonant(vowel, Voicing: 0.2f), vowel, Vowels[vowels[^1]], IsLong: vowels.Length == 2);
    }

    /// <summary>Where the mouth starts, how much voice gets through, and the pitch of the hiss if there is one.</summary>
    internal sealed record Consonant(Vector3 Mouth, float Voicing, float Hiss = 0);
}

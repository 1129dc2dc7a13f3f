using VornaBox.Platform.Audio;

namespace VornaBox.Content;

/// <summary>Everything authored in the content folder.</summary>
public sealed class GameContent
{
    private GameContent(string folder)
    {
        Art.Open(Path.Combine(folder, "art"));
        Sounds = SoundBank.Load(Path.Combine(folder, "audio"));
        Terms = new Translations(Path.Combine(folder, "locales"));
    }

    public static GameContent Current { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public SoundBank Sounds { get; }

    public Translations Terms { get; }
}

using VornaBox.Platform.Localization;

namespace VornaBox.DevTools.Gallery;

/// <summary>Writes a PNG of every screen and popup, drawn by the real game driven by input.</summary>
public static class GalleryCommand
{
    public static int Run(string folder, Options options)
    {
        Directory.CreateDirectory(folder);
        var failures = 0;
        foreach (var chapter in options.Chosen<IChapter>())
        {
            foreach (var language in Translations.Languages.Where(language => language == (options["language"] ?? language)))
            {
                using var camera = new Camera(folder, language, options.Size);
                try
                {
                    chapter.Shoot(camera);
                }
                catch (HarnessException error)
                {
                    Console.Error.WriteLine($"{chapter.GetType().Name} ({language}): {error}");
                    failures++;
                }
            }
        }

        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failures == 0 ? 0 : 1;
    }
}

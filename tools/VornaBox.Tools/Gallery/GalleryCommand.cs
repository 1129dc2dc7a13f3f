/*
 * Shoots each chosen chapter in each chosen language into one folder. Every pair gets its own
 * camera, disposed before the next, so no chapter depends on another. A HarnessException ends only
 * the current pair and is counted, while other exceptions stop the run.
 */
using VornaBox.Platform.Localization;

namespace VornaBox.DevTools.Gallery;

/// <summary>Writes a PNG of every screen and popup, drawn by the real game driven by input.</summary>
public static class GalleryCommand
{
    public static int Run(string folder, Options options)
    {
        // The options are read before the folder is created, so a usage mistake leaves no folder
        // behind.
        var (chapters, languages, size) = (options.Chosen<IChapter>(), Languages(options["language"]), options.Size);
        Directory.CreateDirectory(folder);
        var failures = 0;
        foreach (var chapter in chapters)
        {
            foreach (var language in languages)
            {
                using var camera = new Camera(folder, language, size);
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

        // Counts what the folder holds, including pictures from earlier runs.
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures in {folder}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// No choice means all languages; a chosen one must match an entry exactly, including case.
    /// </summary>
    private static IReadOnlyList<string> Languages(string? chosen) => chosen switch
    {
        null => Translations.Languages,
        _ when Translations.Languages.Contains(chosen) => [chosen],
        _ => throw new UsageException(
            $"--language must be one of {string.Join(", ", Translations.Languages)}, not '{chosen}'."),
    };
}

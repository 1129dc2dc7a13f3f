using SkiaSharp;
using VornaBox.Platform.Text;
using VornaBox.Platform.UI;
using VornaBox.State.Saves;

namespace VornaBox.DevTools.Gallery;

/// <summary>Starts games in one language and window size, and saves what they show.</summary>
public class Camera(string folder, string language, Vector2 pixels) : IDisposable
{
    private const int StripColumns = 4;

    public string Language => language;

    protected GameHarness? Running { get; private set; }

    /// <summary>Starts a new game, ending the one before.</summary>
    public GameHarness Start(Setup setup)
    {
        Running?.Dispose();
        Running = null;
        return Running = new GameHarness(setup with { Language = language, Pixels = pixels });
    }

    public GameHarness Start(Action<SaveCell>? record = null) => Start(new Setup { Record = record });

    /// <summary>Where a picture of that name goes.</summary>
    public string PathOf(string name) => Path.Combine(folder, $"{name}.{language}.png");

    /// <summary>Saves the screen, and names any text on it that is too small to read.</summary>
    public virtual void Shot(string name)
    {
        Running!.Stage.Input.Move(Running.Stage.Size);
        using var image = Running.Screenshot();
        Save(image, name);
        foreach (var label in Running.Shown().OfType<Label>().Where(IsTooSmall).DistinctBy(label => label.Text))
            Console.WriteLine($"{name}.{language}: too small at {SizeOf(label):0}: {label.Text.ReplaceLineEndings(" ")}");
    }

    /// <summary>Saves the next frames, so many seconds apart, side by side in one picture.</summary>
    public virtual void Strip(string name, int frames, float seconds)
    {
        var cell = new SKSizeI(480, (int)(480 * pixels.Y / pixels.X));
        var rows = (frames - 1) / StripColumns + 1;
        using var sheet = SKSurface.Create(new SKImageInfo(cell.Width * StripColumns, cell.Height * rows));
        for (var i = 0; i < frames; i++)
        {
            using var frame = Running!.Screenshot();
            var (row, column) = Math.DivRem(i, StripColumns);
            var place = SKRect.Create(column * cell.Width, row * cell.Height, cell.Width - 2, cell.Height - 2);
            sheet.Canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            Running.Wait(seconds);
        }

        using var image = sheet.Snapshot();
        Save(image, name);
    }

    public void Dispose() => Running?.Dispose();

    private static float SizeOf(Label label) => label.Style.Size * label.Layout.Scale;

    private static bool IsTooSmall(Label label) => label.Text.Trim() != "" && SizeOf(label) < TextLayout.SmallestReadable - 0.5f;

    private void Save(SKImage image, string name)
    {
        using var png = image.Encode();
        File.WriteAllBytes(PathOf(name), png.ToArray());
    }
}

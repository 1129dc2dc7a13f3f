using SkiaSharp;

namespace VornaBox.Desktop.Display;

/// <summary>The pixels of a window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Null when drawing happens in main memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next frame, at the window's present size.</summary>
    SKCanvas Begin(int width, int height);

    void Present();
}

using System.Numerics;
using SkiaSharp;

namespace VornaBox.Collection.Kit;

/// <summary>Where one part sits on another, measured from the carrier's pivot with y down.</summary>
internal sealed record Anchor
{
    public Vector2 At { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Width and height factors on top of <see cref="Scale"/>, which fit one outfit to every build.</summary>
    public Vector2 Stretch { get; init; } = Vector2.One;

    /// <summary>Degrees clockwise.</summary>
    public float Turn { get; init; }

    public SKMatrix On(SKMatrix carrier) => carrier
        .PreConcat(SKMatrix.CreateTranslation(At.X, At.Y))
        .PreConcat(SKMatrix.CreateRotationDegrees(Turn))
        .PreConcat(SKMatrix.CreateScale(Scale * Stretch.X, Scale * Stretch.Y));
}

using SkiaSharp;

namespace VornaBox.Collection.Kit;

/// <summary>One entry of a looks file: the parts and colours of a fighter, or what a skin changes in them.</summary>
internal sealed record Look
{
    /// <summary>The part name with which a skin takes off something that its base wears.</summary>
    public const string Nothing = "none";

    public string? Base { get; init; }

    public string? Body { get; init; }

    public string? Outfit { get; init; }

    public string? Head { get; init; }

    public string? Face { get; init; }

    public string? Mouth { get; init; }

    public string? Hat { get; init; }

    public string? Held { get; init; }

    public string? Offhand { get; init; }

    public string? Back { get; init; }

    public float? Size { get; init; }

    /// <summary>Degrees clockwise by which the head is cocked.</summary>
    public float? Tilt { get; init; }

    public Dictionary<string, SKColor> Colors { get; init; } = [];

    /// <summary>This look, with whatever it leaves out taken from <paramref name="under"/>.</summary>
    public Look Over(Look under) => new()
    {
        Body = Body ?? under.Body,
        Outfit = Outfit ?? under.Outfit,
        Head = Head ?? under.Head,
        Face = Face ?? under.Face,
        Mouth = Mouth ?? under.Mouth,
        Hat = Hat ?? under.Hat,
        Held = Held ?? under.Held,
        Offhand = Offhand ?? under.Offhand,
        Back = Back ?? under.Back,
        Size = Size ?? under.Size,
        Tilt = Tilt ?? under.Tilt,
        Colors = Colors.UnionBy(under.Colors, color => color.Key).ToDictionary(),
    };
}

namespace VornaBox.Shop.Offers;

/// <summary>The look of an offer's tile.</summary>
public sealed class OfferStyle
{
    [Term]
    public required string labelKey { get; init; }

    public required Sprite background { get; init; }

    public required SKColor topPanel { get; init; }

    /// <summary>Without it, both panels have one colour.</summary>
    public SKColor? botPanel { get; init; }

    public SKColor BotColor => botPanel ?? topPanel;
}

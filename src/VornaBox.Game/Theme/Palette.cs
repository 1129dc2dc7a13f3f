namespace VornaBox.Theme;

/// <summary>The game's colours. Each has a meaning and is used for nothing else.</summary>
public static class Palette
{
    /// <summary>The one outline colour.</summary>
    public static readonly SKColor Ink = new(0xFF14183A);

    /// <summary>The main action.</summary>
    public static readonly SKColor Yellow = new(0xFFFFC928);

    /// <summary>Claim, affordable.</summary>
    public static readonly SKColor Green = new(0xFF4FD645);

    /// <summary>Neutral.</summary>
    public static readonly SKColor Blue = new(0xFF2F8CFF);

    /// <summary>Close, badge, short of funds.</summary>
    public static readonly SKColor Red = new(0xFFF5413D);

    /// <summary>Locked.</summary>
    public static readonly SKColor Grey = new(0xFF8A90AD);

    /// <summary>Premium and videos.</summary>
    public static readonly SKColor Violet = new(0xFF9A55F0);

    public static readonly SKColor Panel = new(0xFF2A3380);
    public static readonly SKColor Card = new(0xFF4152B8);
    public static readonly SKColor Well = new(0xFF1B2157);

    /// <summary>Behind text that stands on the backdrop.</summary>
    public static readonly SKColor Smoke = Ink.WithAlpha(170);

    /// <summary>Over everything behind a popup.</summary>
    public static readonly SKColor Dim = new(0xC00A0C24);

    public static readonly SKColor SoftText = new(0xFFCFDBFF);

    public static readonly SKColor Gems = new(0xFF5FE66A);
    public static readonly SKColor Coins = Yellow;
    public static readonly SKColor StarPoints = new(0xFFF06BE0);
    public static readonly SKColor GearScraps = new(0xFF9FB4C9);
    public static readonly SKColor PowerPoints = new(0xFFC94BFF);
    public static readonly SKColor Tokens = new(0xFFFF8A2B);
    public static readonly SKColor Trophies = new(0xFFFFB020);
    public static readonly SKColor Experience = new(0xFF35D0FF);

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly SKColor Lock = new(0xFFFF6B66);

    /// <summary>A price that the player can pay.</summary>
    public static readonly SKColor Unlock = SKColors.White;
}

namespace VornaBox.Modes.Pass;

/// <summary>The pass's prices in gems, and the size of a big box in tokens.</summary>
public static class VornaPassConstant
{
    public const int PassPrice = 1690;
    public const int PackPassPrice = 2490;
    public const int OldPassPrice = 3490;
    public const int OldPackPassPrice = 4990;
    public const int StagePrice = 200;
    public const int BigBoxTokens = 300;
}

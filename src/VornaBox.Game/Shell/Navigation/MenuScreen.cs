namespace VornaBox.Shell.Navigation;

/// <summary>One menu: its canvas, and what surrounds it while it is open.</summary>
/// <param name="Canvas">The screen itself.</param>
/// <param name="Title">The title bar's term; null for a screen without that bar.</param>
/// <param name="Background">The key of its backdrop.</param>
public sealed record MenuScreen(IElement Canvas, string? Title, string Background = "default")
{
    /// <summary>The currencies in the resource bar; null for no bar.</summary>
    public (bool Gems, bool Coins, bool StarPoints)? Bar { get; init; }

    /// <summary>It is entered from another menu, so Back never returns to it.</summary>
    public bool IsSubScreen { get; init; }

    public Action? Opened { get; init; }

    public Action? Closed { get; init; }
}

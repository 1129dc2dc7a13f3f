namespace VornaBox.Shell.Backgrounds;

/// <summary>Resolves background keys and sells the main backgrounds.</summary>
public sealed class BackgroundManager : Component
{
    public static Signal<string> OnSelectBackground { get; } = new();
}

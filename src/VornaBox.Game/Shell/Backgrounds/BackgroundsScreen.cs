namespace VornaBox.Shell.Backgrounds;

/// <summary>The choice of the main background.</summary>
public sealed class BackgroundsScreen : Component;

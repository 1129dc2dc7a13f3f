namespace VornaBox.Online.Profile;

/// <summary>The choice of the profile icon.</summary>
public sealed class IconsScreen : Component;

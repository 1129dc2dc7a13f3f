namespace VornaBox.Online.Profile;

/// <summary>The choice of the nickname colour.</summary>
public sealed class ColorsScreen : Component;

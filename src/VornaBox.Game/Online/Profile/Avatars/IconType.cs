namespace VornaBox.Online.Profile.Avatars;

/// <summary>What unlocks a profile icon.</summary>
public enum IconType
{
    standart,
    trophy,
    skirmer,
    level,
}

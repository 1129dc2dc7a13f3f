namespace VornaBox.Online.Bonuses;

/// <summary>The picture of a bonus, numbered as the server sends it.</summary>
public enum SocialIconType
{
    Camera,
    Screen,
    Apps,
    Store,
    People,
    Plane,
    Bird,
}

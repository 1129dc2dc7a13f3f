namespace VornaBox.Online.Profile.Avatars;

/// <summary>A profile icon in its rim. Give it a square.</summary>
public sealed class AvatarPicture : Node
{
    public AvatarPicture(Sprite? icon = null)
    {
        Picture = new Image(icon);
        Add(Picture.Inset(5, 5, 5, 5), Group().Framed(Art.Get("frames/rim")));
    }

    public Image Picture { get; }
}

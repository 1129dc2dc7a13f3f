/*
 * Shows the avatar stored in the save, at start and whenever OnUpdateIcon is raised, so code that
 * changes ProfileIconID must raise it afterwards.
 */
namespace VornaBox.Online.Profile.Avatars;

/// <summary>The player's own avatar.</summary>
public sealed class ProfileIcon : Component
{
    private readonly AvatarPicture icon = new();

    public static Signal OnUpdateIcon { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(icon);
        Listen(OnUpdateIcon, UpdateIcon);
    }

    protected override void OnStart() => UpdateIcon();

    private void UpdateIcon() => icon.Picture.Sprite = ProfileManager.GetIcon(GameManager.instance.Js.ProfileIconID);
}

using VornaBox.Online.Profile.Avatars;
using VornaBox.Online.Profile.Names;
using VornaBox.Shell.Navigation;

namespace VornaBox.Online.Profile;

/// <summary>The player's avatar and name on the main menu, which open the profile.</summary>
public sealed class ProfileButton : Component
{
    protected override void OnCreate() => Node.Add(
        Push("profile", Palette.Card, () => MainController.Open(Menu.Profile),
            new ProfileIcon().Size(112).At(Anchor.Left, -20, -7),
            new ProfileNickName(TextStyles.Caption).Size(Fill).Inset(left: 102)).Size(Fill));
}

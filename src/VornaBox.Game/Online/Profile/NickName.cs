using VornaBox.Online.Profile.Names;

namespace VornaBox.Online.Profile;

/// <summary>A player's name in their colour. Markup in it does nothing, and one that would show nothing is named.</summary>
public class NickName : Component
{
    public NickName(TextStyle style)
    {
        nickName = new Label(style with { Uppercase = false }) { Name = "nickname", Plain = true };
        Node.Size(Hug).Add(nickName);
    }

    public Label nickName { get; }

    public void SetName(string name) =>
        nickName.Text = NicknameRule.ShowsNothing(name, nickName.Style) ? NicknameRule.Nameless : name;

    public void SetColor(ColorData color) =>
        (nickName.Color, nickName.Gradient) = (color.color, color.isGradient ? color.gradient : null);

    public void SetColor(int id) => SetColor(ProfileManager.GetColorData(id));
}

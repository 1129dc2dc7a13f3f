using VornaBox.Server.Wire;

namespace VornaBox.Server.Accounts;

/// <summary>What an account shows to other players, and the values it may take.</summary>
internal static class Profile
{
    public const int ColorCount = 24;

    private const int AvatarCount = 100;

    extension(Form form)
    {
        public string? Nickname(string name) =>
            form.Text(name) is { } text && NicknameRule.Allows(text) && Reply.CanCarry(text)
                ? text
                : null;

        public long? Color(string name) => form.Number(name, ColorCount - 1);

        public long? Avatar(string name) => form.Number(name, AvatarCount - 1);
    }
}

/*
 * Reads the name and colour from the record at the start and again at each signal. The signals
 * carry no value, so whoever raises one must have written the record first.
 */
namespace VornaBox.Online.Profile.Names;

/// <summary>The player's own name, which follows every change of name and colour.</summary>
public sealed class ProfileNickName(TextStyle style) : NickName(style)
{
    public static Signal OnUpdateName { get; } = new();

    public static Signal OnUpdateColor { get; } = new();

    protected override void OnCreate()
    {
        Listen(OnUpdateName, UpdateNick);
        Listen(OnUpdateColor, UpdateColor);
    }

    protected override void OnStart()
    {
        UpdateNick();
        UpdateColor();
    }

    private void UpdateNick() => SetName(GameManager.instance.Js.PlayerName);

    private void UpdateColor() => SetColor(GameManager.instance.Js.NickColorID);
}

namespace VornaBox.Online.Bonuses;

/// <summary>The bonuses that the server publishes.</summary>
public sealed class SocialBonusManager : Component
{
    public static Signal<bool> OnPanelActive { get; } = new();
}

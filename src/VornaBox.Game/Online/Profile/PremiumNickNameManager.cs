namespace VornaBox.Online.Profile;

/// <summary>Keeps the nickname colour in step with the premium pass.</summary>
public sealed class PremiumNickNameManager : Component
{
    public static Signal<bool> OnChangePremium { get; } = new();
}

namespace VornaBox.Modes.Pass;

/// <summary>What tells the premium track from the free one, wherever they are shown.</summary>
public static class PassLook
{
    public static Sprite Ticket(bool isPremium) => Art.Get(isPremium ? "menu/pass-premium" : "menu/pass");

    public static SKColor Color(bool isPremium) => isPremium ? Palette.Violet : Palette.Blue;

    /// <summary>Everything in the pass is paid for in gems.</summary>
    public static string Price(int gems) => $"{FontAssetController.GetResourceIcon(ResourceType.Gems)}{gems}";
}

using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Cards;

/// <summary>The padlock on a locked fighter's card, and where to get that fighter.</summary>
public sealed class LockCardDisplay(float footerHeight) : Component
{
    private readonly Label description = new(TextStyles.Small);

    /// <summary>How a fighter is unlocked, in the player's language.</summary>
    public static string Describe(Skirmer skirmer) => skirmer.TrophyOpen > 0
        ? Loc.Format("unlock-descripiton-trophy", skirmer.TrophyOpen)
        : Loc.Get("unlock-descripiton-boxes");

    public void Initialization(Skirmer skirmer)
    {
        Node.Visible = !skirmer.Unlocked;
        description.Bind(() => Describe(skirmer));
    }

    protected override void OnCreate() => Node.Add(
        Picture(Icons.Lock, 72).At(Anchor.TopLeft, 10, -12),
        description.Named("unlock").Wrapped().Size(Fill, footerHeight).Pad(14, 4, 14, 12).At(Anchor.Bottom));
}

/*
 * Joins a trophy road reward's data to its card. OnCreate picks the picture and size from the item
 * and, for small cards, adds a back with a description. Each OnUpdateTrophyRoad runs CheckState,
 * which derives the state from the claim flags and the total and hands it to ItemTrophyRoadView
 * for drawing. Click tests the same conditions again before claiming.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Modes.RoadRewards;
using VornaBox.Theme.Effects;

namespace VornaBox.Modes.Trophies.Road;

/// <summary>One reward of the road. A tap claims it in its turn; until then a small card turns over to explain it.</summary>
public sealed class ItemTrophyRoad(BonusItem item) : Component
{
    private readonly Label count = new(TextStyles.Normal);
    private FlipPanel? flipPanel;

    public ItemTrophyRoadView ItemView { get; private set; } = null!;

    private bool IsReached => TrophyController.Trophy >= item.trophy;

    /// <summary>
    /// Static so that GenerateTrophyRoad can space the cards before creating them; OnCreate uses
    /// the same sizes.
    /// </summary>
    public static Vector2 SizeOf(BonusItem bonus) => IsLarge(bonus) ? new Vector2(360, 424) : new Vector2(280, 330);

    protected override void OnCreate()
    {
        ItemView = new ItemTrophyRoadView(Icon(), count.Bind(CountText), IsLarge(item));
        // Large cards get no back, so flipPanel stays null and tapping one that can't be claimed
        // does nothing.
        if (!IsLarge(item))
            flipPanel = new FlipPanel(ItemView, Back());

        var size = SizeOf(item);
        Node.Size(size.X, size.Y).Add(new Button($"reward-{item.ID}", Click, flipPanel ?? (IElement)ItemView));
        Listen(TrophyController.OnUpdateTrophyRoad, CheckState);
    }

    private static bool IsLarge(BonusItem bonus) => bonus.isBig || bonus.type == ItemType.Skirmer;

    /// <summary>
    /// The order matters: fighter and box are recognised by reference, coins by type, and the rest
    /// is drawn as power points. There 49 gives the first pile, 50 to 149 the second and 150 the
    /// third.
    /// </summary>
    private IElement Icon() => item switch
    {
        { iSkirmer: { } fighter } => ModelDisplay.Of(fighter.DefaultSkin),
        { iBox: { } box } => new Image(box.icon),
        { type: ItemType.Coins } => new Image(ResourceHandler.GetSprite(ResourceType.Coins, item.count)),
        _ => new Image(Art.Get(item.count switch
        {
            < 50 => "piles/powerpoints-1",
            < 150 => "piles/powerpoints-2",
            _ => "piles/powerpoints-3",
        })),
    };

    /// <summary>
    /// Bound rather than fixed, because a fighter's wording changes once claimed; CheckState
    /// refreshes it.
    /// </summary>
    private string CountText() => item switch
    {
        { iSkirmer: { } fighter } => $"{Loc.Get(item.IsClaimed ? "skirmer-transition" : "unlock")} {Loc.Get(fighter.nameKey)}",
        { iBox: { } box } => box.Name,
        _ => $"<size=52>{item.count}",
    };

    private Node Back() => Group(new Label(TextStyles.Body with { Size = 32 }).Bind(Description).Wrapped().Named("description"))
        .Framed(Frames.Panel).Pad(24);

    private string Description() => item.iBox is { } box
        ? Loc.Format("description-box", box.Name)
        : Loc.Format(item.type == ItemType.Coins ? "description-coins" : "description-powerpoints", item.count);

    private void CheckState()
    {
        // A card left showing its description turns back to its face at every road update.
        flipPanel?.SetDefault();
        count.Refresh();
        // The total can fall below a claimed reward, when battles are opened or a season ends.
        ItemView.SetState(
            item.IsClaimed ? ItemTrophyState.Collected
            : !IsReached ? ItemTrophyState.Default
            : item.IsNextInLine ? ItemTrophyState.Claim
            : ItemTrophyState.Collect);
    }

    /// <summary>
    /// A reached reward still behind an earlier one flips like an unreached one; a claimed one
    /// ignores the tap.
    /// </summary>
    private void Click()
    {
        if (IsReached && item.IsNextInLine)
            TrophyController.OpenBonus(item.ID);
        else if (!item.IsClaimed)
            flipPanel?.Flip();
    }
}

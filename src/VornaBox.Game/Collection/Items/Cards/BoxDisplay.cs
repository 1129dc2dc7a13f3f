/*
 * Fills the picture, amount and name from a BoxItem payload, and leaves the card unchanged for any
 * other payload.
 */
namespace VornaBox.Collection.Items.Cards;

/// <summary>The card of some boxes.</summary>
public sealed class BoxDisplay : ItemCard
{
    private readonly Image icon = new();
    private readonly Label value = new(TextStyles.Title with { Uppercase = false });

    protected override void OnCreate() => Arrange(Group(icon, value.Named("amount").At(Anchor.BottomRight, -10)));

    protected override void Show(Item item)
    {
        if (item.Payload is not BoxItem boxItem)
            return;
        icon.Sprite = boxItem.box.icon;
        // A single box shows no amount; three show "x3".
        value.Text = boxItem.count == 1 ? "" : $"x{boxItem.count}";
        labelName.Bind(() => boxItem.box.Name);
    }
}

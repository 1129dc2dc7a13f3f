namespace VornaBox.Collection.Items.Cards;

/// <summary>What the item cards share: a picture over a name, filling the room they are given.</summary>
public abstract class ItemCard : Component, IItemDisplay
{
    private Item? item;

    protected Label labelName { get; } = new Label(TextStyles.Badge).Wrapped().Named("name").Inset(left: 8, right: 8);

    public void Initialize(Item item)
    {
        this.item = item;
        Show(item);
    }

    public virtual bool IsActual() => item?.isActual ?? true;

    /// <summary>Most cards look the same whatever the player owns.</summary>
    public virtual void UpdateState()
    {
    }

    /// <summary>Draws the item, if it is of the card's kind.</summary>
    protected abstract void Show(Item item);

    protected void Arrange(IElement picture, params ReadOnlySpan<IElement> lines) =>
        Node.Add(Column(2, [picture, labelName, .. lines]).Size(Fill));
}

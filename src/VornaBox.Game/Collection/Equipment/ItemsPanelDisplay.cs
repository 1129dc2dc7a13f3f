namespace VornaBox.Collection.Equipment;

/// <summary>A panel of the items popup: a list over a description, and a notice while the slot is not open.</summary>
public abstract class ItemsPanelDisplay : Component
{
    private readonly Label closeDescription = new(TextStyles.Badge);
    private readonly Stack closeObj = Row(14, Picture(Icons.Lock, 56)).Named("closed");

    protected Label description { get; } = new Label(TextStyles.Body with { Size = 46 }).Wrapped().Named("description");

    /// <param name="list">The entries.</param>
    /// <param name="beside">What stands to the right of the description.</param>
    protected void Build(IElement list, params ReadOnlySpan<IElement> beside)
    {
        closeObj.Framed(Frames.Card(Palette.Grey.Shade())).Pad(20, 4).Size(Fill, 84).Add(closeDescription.Wrapped());
        Node.Framed(Frames.Well).Pad(24).Add(Column(12,
            Group(list).Size(Fill, 236).Pad(0, 0, 0, 30),
            Row(20, [description.Size(Fill), .. beside]).Framed(Frames.Card(Palette.Panel)).Pad(32, 12, 24, 20).Size(Fill),
            closeObj).Size(Fill));
    }

    protected void setActive(bool isActive) => Tools.SetState(this, isActive);

    protected void setClose(bool isActive, string text) => (closeObj.Visible, closeDescription.Text) = (isActive, text);
}

using VornaBox.Collection.Items;

namespace VornaBox.State.Wallet;

/// <summary>The card of an amount of currency: its pile over its number. It fills the room it is given.</summary>
public sealed class ResourceDisplay(bool hasColor = true) : Component, IItemDisplay
{
    private readonly Image icon = new();
    private readonly Label value = new(TextStyles.Heading);

    public void Initialize(Item item)
    {
        if (item.Payload is not ResourceItem resource)
            return;

        icon.Sprite = ResourceHandler.GetSprite(resource.type, resource.value);
        value.Text = $"{resource.value}";
        value.Color = hasColor ? ResourceHandler.GetColor(resource.type) : SKColors.White;
    }

    public bool IsActual() => true;

    // An amount looks the same whatever the player owns.
    public void UpdateState()
    {
    }

    protected override void OnCreate() =>
        Node.Add(icon.Inset(bottom: 44), value.Named("amount").Size(Fill, 56).At(Anchor.Bottom));
}

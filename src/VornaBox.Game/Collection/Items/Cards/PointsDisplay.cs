using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Items.Cards;

/// <summary>The card of power points: whose they are, how many, and how far that fighter is from its next level.</summary>
public sealed class PointsDisplay(bool hasIcon = true) : ItemCard
{
    private readonly FighterPortrait portrait = new();
    private readonly Label pointsCount = new(TextStyles.Title);
    private readonly PointsSliderController slider = new();
    private PointsItem? pointsItem;
    private bool isMax;

    /// <summary>For a card with little height: the amount stands beside the portrait instead of over it.</summary>
    public bool IsLow { get; init; }

    public override bool IsActual() => !isMax;

    public override void UpdateState()
    {
        if (pointsItem is null)
            return;
        pointsCount.Text = $"+{pointsItem.value}{(hasIcon ? FontAssetController.GetPowerPoints() : "")}";
        slider.SetSliderShowSkirmer(pointsItem.skirmer);
        isMax = pointsItem.skirmer.MaxLevel;
    }

    protected override void OnCreate()
    {
        var picture = new Emblem();
        picture.Layer(portrait, new Vector2(0.92f), new Vector2(0, 0.04f));
        pointsCount.Named("amount");
        Arrange(
            IsLow ? Row(0, picture, pointsCount.Size(Fill)).Size(Fill) : Group(picture, pointsCount.At(Anchor.Bottom, 0, -6)),
            slider.Inset(left: 14, right: 14, bottom: 4));
    }

    protected override void Show(Item item)
    {
        if (item.Payload is not PointsItem points)
            return;
        pointsItem = points;
        portrait.Show(points.skirmer);
        labelName.Bind(() => points.skirmer.Name);
        UpdateState();
    }
}

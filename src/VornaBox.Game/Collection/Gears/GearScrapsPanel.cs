/*
 * Shows the number last passed to SetValue; it does not follow GearHandler.GearScraps by itself,
 * so the value must be set again after the scraps change.
 */
namespace VornaBox.Collection.Gears;

/// <summary>The counter of the gear scraps held.</summary>
public sealed class GearScrapsPanel : Component
{
    private readonly Label scrapsValue = new(TextStyles.Normal with { Size = 40 });

    public void SetActive(bool isActive) => Tools.SetState(this, isActive);

    public void SetValue(int value) => scrapsValue.Text = $"{value}";

    protected override void OnCreate() => Node.Named("scraps").Size(Hug, 80).Framed(Frames.Card(Palette.Well)).Pad(20, 0, 32, 0)
        .Add(Row(14, Picture(Icons.Scrap, 64), scrapsValue));
}

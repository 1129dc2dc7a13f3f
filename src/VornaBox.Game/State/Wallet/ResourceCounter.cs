using VornaBox.Shell.Flight;

namespace VornaBox.State.Wallet;

/// <summary>One currency of the counter bar. Its number eases to the real amount within half a second.</summary>
public sealed class ResourceCounter(ResourceType type, Sprite icon) : Component
{
    private readonly Label text = new(TextStyles.Normal with { Size = 38 }, "0");
    private int count;
    private int shown;
    private float progress;

    protected override void OnCreate() => Node.Named($"counter-{type}").Size(250, 84).Add(
        Group(text.Named("amount")).Framed(Frames.Card(Palette.Well)).Pad(56, 0, 14, 4).Size(Fill, 62).Inset(left: 30),
        new FlightTarget(icon).Size(84).At(Anchor.Left));

    protected override void OnUpdate(float deltaTime)
    {
        var amount = Resource.GetValue(type);
        if (amount != 0 && amount != count)
        {
            count = (int)float.Lerp(count, amount, progress);
            progress += 2 * deltaTime;
            if (progress > 1)
                (count, progress) = (amount, 0);
        }

        // An empty purse shows at once.
        var number = amount == 0 ? 0 : count;
        if (number != shown)
            text.Text = $"{shown = number}";
    }
}

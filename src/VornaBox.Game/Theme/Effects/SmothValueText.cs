/*
 * Writes the starting number at once, holds it for half a second, then counts to the final one,
 * dropping fractions.
 */
namespace VornaBox.Theme.Effects;

/// <summary>A number that counts up between a prefix and a suffix.</summary>
public sealed class SmothValueText : Component
{
    private const float Delay = 0.5f;

    private Tween? counting;

    public SmothValueText(TextStyle style) => MyText = Node.Size(Hug).Add(new Label(style));

    public Label MyText { get; }

    public void Initialized(float duration, string before, string after, int currentValue, int excessValue)
    {
        counting?.Kill();
        Show(currentValue);
        // excessValue is where the count ends, not an amount to add: 10 and 25 count from 10 to
        // 25.
        counting = Play(Tween.Value(currentValue, excessValue, duration, Show, Ease.InCubic).After(Delay));

        void Show(float value) => MyText.Text = $"{before}{(int)value}{after}";
    }
}

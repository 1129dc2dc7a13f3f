namespace VornaBox.Theme;

/// <summary>A bar with its numbers written on it.</summary>
public sealed class ProgressBar : Slider
{
    public ProgressBar(SKColor color) : base(Frames.BarFill(color))
    {
        (Background, Height) = (Frames.Track, 44);
        Add(Label.Inset(left: 10, right: 10, bottom: 2));
    }

    public Label Label { get; } = new(TextStyles.Small);

    public SKColor Color
    {
        set => Fill = Frames.BarFill(value);
    }

    /// <summary>Fills the bar and writes "value/max" on it.</summary>
    public void Show(int value, int max) => (Value, MaxValue, Label.Text) = (value, max, $"{value}/{max}");
}

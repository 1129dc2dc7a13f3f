namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>A plate with the time left in the trophy season. It stays hidden until the server has told the date.</summary>
public sealed class SeasonCountdown : Component
{
    private readonly Label time = new Label(TextStyles.Normal).Colored(Palette.Yellow).Named("season-time");

    public SeasonCountdown() => Node.Size(Hug, 84).Hidden();

    public static Signal<string> OnTimeLeft { get; } = new();

    protected override void OnCreate()
    {
        Node.Framed(Frames.Smoke).Pad(20, 0, 28, 0)
            .Add(Row(14, Picture(Icons.Clock, 56), Text("season-ends-in", TextStyles.Badge), time));
        Listen(OnTimeLeft, left => (time.Text, Node.Visible) = (left, true));
    }
}

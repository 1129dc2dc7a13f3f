namespace VornaBox.Shop.Stalls;

/// <summary>A clock and a time left. Its width is fixed, so a tick moves nothing around it.</summary>
public abstract class ClockLabel : Component
{
    protected ClockLabel(TextStyle style)
    {
        time = new Label(style with { Uppercase = false, Color = Palette.Yellow }).Named("time");
        Node.Size(6.1f * style.Size, 1.4f * style.Size).Add(Row(6, Picture(Icons.Clock, 1.1f * style.Size), time));
    }

    protected Label time { get; }
}

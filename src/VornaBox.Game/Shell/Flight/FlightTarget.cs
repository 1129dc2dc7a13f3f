namespace VornaBox.Shell.Flight;

/// <summary>The icon of a counter. Flights of the same icon end in it.</summary>
public sealed class FlightTarget(Sprite icon) : Component
{
    private static readonly List<FlightTarget> All = [];

    private readonly Image image = new(icon);
    private Tween? bump;

    /// <summary>The counter on screen; while none is, the first one made.</summary>
    public static FlightTarget? Find(Sprite icon) =>
        All.FindLast(target => target.image.Sprite == icon && target.Node.IsShown)
        ?? All.Find(target => target.image.Sprite == icon);

    /// <summary>Swells for a moment as an icon lands.</summary>
    public void Bump()
    {
        bump?.Kill();
        bump = Play(Tween.Value(1.25f, 1, 0.2f, scale => image.Scale = new Vector2(scale)));
    }

    protected override void OnCreate()
    {
        Node.Add(image);
        All.Add(this);
    }

    protected override void OnDestroy() => All.Remove(this);
}

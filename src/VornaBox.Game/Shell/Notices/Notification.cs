namespace VornaBox.Shell.Notices;

/// <summary>The toast: one line that rises, holds and fades. A new one replaces the last.</summary>
public sealed class Notification : Component
{
    private const float StartY = 130;
    private const float MidY = 170;
    private const float EndY = 240;

    private readonly Label text = new(TextStyles.Normal with { Size = 44 });
    private Tween? sequence;

    public static Signal<string> View { get; } = new();

    public static Signal<string> ViewLangKey { get; } = new();

    /// <summary>A term and the value for its {0}.</summary>
    public static Signal<string, object> ViewLangKeyObj { get; } = new();

    /// <summary>A term and the term whose translation is its {0}.</summary>
    public static Signal<string, string> ViewLangKeys { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(text.Named("toast").Framed(Frames.Plate(Palette.Ink.WithAlpha(225))).Pad(40, 14, 40, 20).Wrapped().Hidden());
        Node.Pad(120, 0);
        Listen(View, SetView);
        Listen(ViewLangKey, term => View.Raise(Loc.Get(term)));
        Listen(ViewLangKeyObj, (term, value) => View.Raise(Loc.Format(term, value)));
        Listen(ViewLangKeys, (term, other) => View.Raise(Loc.Format(term, Loc.Get(other))));
    }

    private void SetView(string message)
    {
        sequence?.Kill();
        (text.Text, text.Visible, text.Alpha, text.Scale, text.Position) = (message, true, 0, Vector2.Zero, new(0, StartY));
        sequence = Play(Tween.Sequence(
            Tween.Together(text.ScaleTo(1, 0.5f), text.MoveTo(new(0, MidY), 0.5f), text.FadeTo(1, 0.4f)),
            text.MoveTo(new(0, EndY), 0.6f),
            Tween.Pause(0.6f),
            text.FadeTo(0, 0.4f),
            Tween.Call(() => text.Visible = false)));
    }
}

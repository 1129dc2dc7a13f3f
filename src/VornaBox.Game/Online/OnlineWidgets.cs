using VornaBox.Drop.Reveal;

namespace VornaBox.Online;

/// <summary>The pieces that the online screens share.</summary>
public static class OnlineWidgets
{
    /// <summary>A picture before turning rays.</summary>
    public static Node Radiant(IElement subject, float side)
    {
        var rays = new RotateEffect();
        rays.Rays.Color = SKColors.White.WithAlpha(170);
        return Group(rays.Size(side * 1.9f).On(Anchor.Center), subject.Size(side)).Size(side);
    }

    /// <summary>A bright window on something radiant.</summary>
    public static Node Showcase(IElement subject, float side) =>
        Group(new Node(Radiant(subject, side)) { Clips = true }).Framed(Frames.Card(Palette.Blue)).Pad(5);

    /// <summary>Says why there is nothing to see.</summary>
    public static Node Notice(Sprite picture, string titleTerm, string textTerm) => Column(16,
            Picture(picture, 240),
            Text(titleTerm, TextStyles.Title),
            Text(textTerm, TextStyles.Body).Wrapped().Size(Fill, Hug))
        .Framed(Frames.Panel).Pad(50, 36, 50, 56).Size(940, Hug);

    /// <summary>Says that the server is being waited for.</summary>
    public static Node Busy(string term) =>
        Row(14, new Sandglass().Size(56), Text(term, TextStyles.Badge)).Framed(Frames.Smoke).Pad(24, 0, 28, 0).Size(Hug, 84);

    private sealed class Sandglass : Component
    {
        protected override void OnCreate()
        {
            var glass = Node.Add(new Image(Art.Get("menu/sandglass")));
            Play(Tween.Value(0, -360, 1.2f, angle => glass.Rotation = angle, Ease.InOutSine).After(0.4f).Loop());
        }
    }
}

namespace VornaBox.State.Slots;

/// <summary>The title picture: the logo over a heap of boxes.</summary>
public sealed class TitleArt : Component
{
    protected override void OnCreate() => Node.Add(
        new Image(Art.Get("title/logo")).Size(1400, 320).At(Anchor.Center, y: 330),
        Picture(Art.Get("boxes/vorna-open"), 520).At(Anchor.Center, y: -80));
}

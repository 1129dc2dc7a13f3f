namespace VornaBox.Drop.Reveal.Summary;

/// <summary>A tile of the summary: a picture over a caption. It starts hidden.</summary>
public abstract class ResultElement : Component
{
    private const float CaptionHeight = 56;

    private readonly AnimationItem animation = new();

    public void Show() => animation.Open();

    protected void Fill(SKColor color, Node picture, string caption)
    {
        animation.Framed(Frames.Raised(color)).Pad(14, 14, 14, 14).Add(
            picture.Size(164).At(Anchor.Top),
            new Label(TextStyles.Heading, caption).Named("caption").Size(Length.Fill, CaptionHeight).At(Anchor.Bottom));
        Node.Add(animation);
        Listen(FinalPanel.OnSkip, animation.OpenImmediately);
    }

    /// <summary>Flags something that the player did not have before.</summary>
    protected void MarkNew() =>
        animation.Add(Tag(Text("drop-new", TextStyles.Small), Palette.Red).Rotated(8).At(Anchor.TopLeft, -24, 30));
}

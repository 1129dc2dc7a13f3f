namespace VornaBox.Shell.Navigation;

/// <summary>The strip at the top edge of a screen: Back, the title and Home.</summary>
public sealed class TitleBar : Component
{
    /// <summary>Screens keep this much free at their top.</summary>
    public const float Height = 136;

    public Label Title { get; } = new(TextStyles.Title);

    protected override void OnCreate()
    {
        var back = IconButton("back", Palette.Blue, Icons.Back, MainController.OnBack.Raise).Size(132, 108);
        back.Escapes = true;
        Node.Size(Fill, Height).At(Anchor.Top).Add(
            new Shade(Palette.Smoke),
            new Shade(Palette.Ink).Size(Fill, 5).At(Anchor.Bottom),
            back.At(Anchor.Left, 24),
            Title.Named("title").Aligned(Anchor.Left).Size(760, 100).At(Anchor.Left, 184, 2),
            IconButton("home", Palette.Blue, Icons.Home, () => MainController.Open(Menu.Main))
                .Size(132, 108).At(Anchor.Right, -24));
    }
}

using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal;

/// <summary>How many items are still in the box. It lights up when the next one is a fighter.</summary>
public sealed class VisualCounter : Component
{
    private readonly Label label = new(TextStyles.Caption with { Size = 34 });
    private readonly Label count = new(TextStyles.Title);
    private readonly Image box = new();
    private readonly Node badge = new();
    private readonly RevealLight highlight = new(620);
    private bool isActive;
    private Tween? motion;

    /// <summary>Whether the reveal that is starting has a counter at all.</summary>
    public static Signal<bool> OnInitialize { get; } = new();

    /// <summary>The number left, whether those are bonuses, and whether a fighter is next.</summary>
    public static new Signal<int, bool, bool> OnUpdate { get; } = new();

    public static Signal<bool> OnSetActive { get; } = new();

    protected override void OnCreate()
    {
        badge.Add(count.Named("items-left").Inset(bottom: 20));
        Node.Size(260, 270).At(Anchor.BottomRight, -40, 24).Hidden().Add(
            highlight.On(Anchor.Center, 0, 20),
            box.Size(230, 207).At(Anchor.Top),
            badge.Size(96, 104).At(Anchor.TopRight, 8, -8),
            label.Size(Fill, 50).At(Anchor.Bottom, 0, 8));
        highlight.Tint(Palette.Yellow, SKColors.White);

        Listen(OnInitialize, hasCounter => isActive = hasCounter);
        Listen(OnUpdate, Show);
        Listen(OnSetActive, isLocalActive => Node.Visible = isActive && isLocalActive);
        Listen(VisualPanel.OnInitialize, item => box.Sprite = (item.Payload as BoxItem)?.box.opened ?? box.Sprite);
    }

    private void Show(int left, bool isBonus, bool hasEffect)
    {
        count.Text = $"{left}";
        label.Term(isBonus ? "drop-bonuses" : "drop-item");
        badge.Background = Frames.Button(isBonus ? Palette.Green : Palette.Red);
        highlight.Node.Visible = hasEffect;

        motion?.Kill();
        var tick = Tween.Together(Tween.Value(1.3f, 1, 0.25f, size => badge.Scale = new(size)), box.Shake(7, 0.3f, swings: 2));
        motion = Play(hasEffect ? tick.Then(Tween.Together(box.Shake(11, 0.5f), badge.Pop()).Loop()) : tick);
    }
}

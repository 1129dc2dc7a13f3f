using VornaBox.Platform.Animation;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>Anything that can be tapped. It brightens under the pointer and squashes when pressed.</summary>
public class Button : Node, IPointerTarget
{
    private static readonly Vector2 Squashed = new(0.96f, 0.9f);
    private static readonly Vector2 Raised = new(1.03f);

    private Tween? feedback;
    private bool isHovered;

    public Button(string name, Action click, params ReadOnlySpan<IElement> content) : base(content) =>
        (Name, Click, CatchesInput) = (name, click, true);

    public Action Click { get; set; }

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool Enabled
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>Shows no reaction: for backdrops and other large tap areas.</summary>
    public bool Silent { get; init; }

    /// <summary>Clicks on the press instead of the release, for games of speed.</summary>
    public bool Instant { get; init; }

    /// <summary>Escape presses it, as long as nothing covers it.</summary>
    public bool Escapes { get; set; }

    /// <summary>The button's lit look, laid over its background under the pointer.</summary>
    public static Sprite? Highlight { get; set; }

    public void Hover(bool isOver)
    {
        SetLook(ref isHovered, isOver);
        React(isOver ? Raised : Vector2.One, 0.12f);
    }

    public void Press(Vector2 point)
    {
        React(Squashed, 0.06f);
        if (Instant && Enabled)
            Click();
    }

    public void Release(bool isTap)
    {
        React(isHovered ? Raised : Vector2.One, 0.2f);
        if (isTap && Enabled && !Instant)
            Click();
    }

    protected internal override void Paint(Painter painter)
    {
        if (isHovered && Enabled && Background != null && Highlight != null)
            painter.Sprite(Highlight, Vector2.Zero, Extent, SKColors.White);
    }

    private void React(Vector2 scale, float seconds)
    {
        if (Silent || IsDestroyed)
            return;
        feedback?.Kill();
        feedback = App.Stage.Start(this.ScaleTo(Enabled ? scale : Vector2.One, seconds, Ease.OutBack), this);
    }
}

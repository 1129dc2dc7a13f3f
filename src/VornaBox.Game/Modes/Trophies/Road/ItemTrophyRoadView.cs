/*
 * Draws a reward card's face for the state it is given. The parts are assembled once in OnCreate,
 * and SetState then changes only colours, visibility, insets and the pulse. ItemTrophyRoad decides
 * the state; nothing here reads the player's progress.
 */
using VornaBox.Drop.Reveal;

namespace VornaBox.Modes.Trophies.Road;

/// <summary>The face of a reward's card, in each of its states.</summary>
public sealed class ItemTrophyRoadView(IElement icon, Label text, bool isLarge) : Component
{
    private const float TargetScale = 0.85f;
    private const float BounceSeconds = 0.7f;
    private const float TextHeight = 84;

    private readonly Node panel = Group();
    private readonly Node outlineObj = Group().Framed(Frames.Outline(SKColors.White)).Inset(-8, -8, -8, -2);
    private readonly Image completedObj = Picture(Icons.Tick, 110).At(Anchor.BottomRight, 14, -10);
    private readonly Image infoObj = Picture(Icons.Info, 48).At(Anchor.TopRight, -14, -14);
    private readonly SoftImage light = new(isLarge ? Fx.Rays : Fx.Glow) { Color = SKColors.White.WithAlpha(110) };
    private Tween? bounce;

    /// <summary>
    /// Starts as None, which CheckState never passes, so the first SetState always paints the card.
    /// </summary>
    public ItemTrophyState ItemState { get; private set; }

    public void SetState(ItemTrophyState state)
    {
        // Keeps a refresh without a change from restarting the pulse.
        if (state == ItemState)
            return;

        ItemState = state;
        // Both reached states look green and outlined; only Claim also pulses, which marks the one
        // to tap.
        var isReady = state is ItemTrophyState.Claim or ItemTrophyState.Collect;
        var isCollected = state == ItemTrophyState.Collected;
        var waiting = isLarge ? Palette.Violet : Palette.Card;
        panel.Background = Frames.Raised(isReady ? Palette.Green : isCollected ? Palette.Panel : waiting);
        (outlineObj.Visible, completedObj.Visible) = (isReady, isCollected);
        infoObj.Visible = state == ItemTrophyState.Default && !isLarge;
        text.Visible = light.Visible = !isCollected;
        SetSize(isDefault: !isCollected);
        PlayScale(state == ItemTrophyState.Claim);
    }

    protected override void OnCreate()
    {
        text.Wrapped().Framed(Frames.Smoke).Pad(10, 0).Size(Fill, TextHeight).Inset(16, 0, 16, 24).At(Anchor.Bottom);
        panel.Add(light.Size(isLarge ? 350 : 270).At(Anchor.Top), icon, text, outlineObj, completedObj, infoObj);
        Node.Add(panel);
    }

    /// <summary>
    /// A collected panel draws in by 24 at the sides and 48 at top and bottom. Its text is hidden,
    /// so the icon's bottom inset drops from 84 + 28 = 112 to 28.
    /// </summary>
    private void SetSize(bool isDefault)
    {
        var shrink = isDefault ? 0 : 24;
        panel.Inset(shrink, 2 * shrink, shrink, 2 * shrink);
        icon.Inset(22, 18, 22, isDefault ? TextHeight + 28 : 28).Node.Alpha = isDefault ? 1 : 0.6f;
    }

    private void PlayScale(bool isActive)
    {
        bounce?.Kill();
        // A pulse killed midway leaves its scale behind, so it is reset before any new one starts.
        Node.Scale = Vector2.One;
        bounce = isActive ? Play(this.Pulse(TargetScale, 2 * BounceSeconds)) : null;
    }
}

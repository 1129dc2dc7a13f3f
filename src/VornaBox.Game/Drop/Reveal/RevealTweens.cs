namespace VornaBox.Drop.Reveal;

/// <summary>The entrances that the reveal's panels share. Each hides its subject at once, even if it starts later.</summary>
public static class RevealTweens
{
    extension(IElement element)
    {
        /// <summary>Leaps up out of the box, tilted, and settles with an overshoot.</summary>
        public Tween Leap(float seconds = 0.34f)
        {
            var node = element.Node;
            return Tween.Value(0, 1, seconds, t => (node.Scale, node.Rotation, node.Position) =
                (new Vector2(0.2f + 0.8f * t), -24 * (1 - t), new Vector2(0, -380 * (1 - t))), Ease.OutBack);
        }

        /// <summary>Comes down on the screen like a rubber stamp.</summary>
        public Tween Slam(float delay)
        {
            var node = element.Node;
            node.Alpha = 0;
            return Tween.Value(0, 1, 0.16f, t => (node.Scale, node.Alpha) = (new Vector2(1.34f - 0.34f * t), t), Ease.OutBack)
                .After(delay);
        }

        /// <summary>Fades in as it slides into its place in the layout.</summary>
        public Tween SlideIn(Vector2 from, float delay = 0)
        {
            var node = element.Node;
            node.Alpha = 0;
            return Tween.Value(0, 1, 0.24f, t => (node.Position, node.Alpha) = (from * (1 - t), t), Ease.OutBack).After(delay);
        }
    }
}

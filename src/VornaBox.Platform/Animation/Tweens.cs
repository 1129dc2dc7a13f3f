/*
 * Builds tweens that write a node's alpha, position, scale or rotation; nothing changes until one
 * is played. The To tweens start from whatever the node holds when their turn comes, so they can
 * be chained, as Pulse does with two scalings. PopFrom and Shake write values of their own from
 * the first step, whatever the node held, and end at scale 1 and rotation 0. Pulse loops without
 * end, so a step chained after it is not reached by waiting.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Animation;

/// <summary>The usual tweens of a node.</summary>
public static class Tweens
{
    extension(IElement element)
    {
        // Toward works on vectors, so the single number is put in both parts and read back from X.
        public Tween FadeTo(float alpha, float seconds, Func<float, float>? ease = null) =>
            Tween.Toward(() => new(element.Node.Alpha), value => element.Node.Alpha = value.X, new(alpha), seconds, ease);

        public Tween MoveTo(Vector2 position, float seconds, Func<float, float>? ease = null) =>
            Tween.Toward(() => element.Node.Position, value => element.Node.Position = value, position, seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Func<float, float>? ease = null) =>
            Tween.Toward(() => element.Node.Scale, value => element.Node.Scale = value, scale, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Func<float, float>? ease = null) =>
            element.ScaleTo(new Vector2(scale), seconds, ease);

        // Runs straight through the numbers and not the shorter way round: from 350 to 10 it turns
        // back 340 degrees.
        public Tween RotateTo(float degrees, float seconds, Func<float, float>? ease = null) =>
            Tween.Toward(() => new(element.Node.Rotation), value => element.Node.Rotation = value.X, new(degrees), seconds, ease);

        /// <summary>Grows from nothing to full size, overshooting.</summary>
        public Tween Pop(float seconds = 0.3f) => element.PopFrom(0, seconds);

        /// <summary>Springs back to its own size from another.</summary>
        public Tween PopFrom(float scale, float seconds) =>
            Tween.Value(scale, 1, seconds, size => element.Node.Scale = new(size), Ease.OutBack);

        /// <summary>Swells and settles again, without end.</summary>
        public Tween Pulse(float scale, float seconds) =>
            element.ScaleTo(scale, seconds / 2, Ease.InOutSine).Then(element.ScaleTo(1, seconds / 2, Ease.InOutSine)).Loop();

        /// <summary>Rocks from side to side and comes to rest.</summary>
        public Tween Shake(float degrees, float seconds, int swings = 4) =>
            Tween.Value(0, 1, seconds,
                t => element.Node.Rotation = degrees * MathF.Sin(t * swings * MathF.Tau) * (1 - t), Ease.Linear);
    }
}

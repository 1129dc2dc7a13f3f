/*
 * Turns the share of a tween's time that has passed into its share of progress. Quad, cubic and
 * back each have an Out curve that is the In curve run backwards, 1 - In(1 - t), so a change to
 * one changes both.
 */
namespace VornaBox.Platform.Animation;

/// <summary>The standard easing curves, from time 0..1 to progress.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    /// <summary>The default of every tween.</summary>
    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    /// <summary>
    /// Dips below zero first: 0.5 gives about -0.09, so OutBack gives 1.09 there.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>
    /// At 1 this gives about 1.0005; tweens still land exactly, because their last step skips the
    /// curve.
    /// </summary>
    public static float OutElastic(float t) => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3);

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);
}

namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>One side of a small, soft room: parallel echoes, smeared by all-pass stages.</summary>
/// <param name="spread">Frames added to every delay. Giving the two sides different ones makes the room wide.</param>
internal sealed class Reverb(int spread)
{
    /// <summary>Seconds after which the room is silent again.</summary>
    public const float Tail = 1.2f;

    private const float Feedback = 0.8f;
    private const float Diffusion = 0.6f;

    private readonly float[][] echoes = Delays(spread, 1013, 1171, 1307, 1459, 1597, 1741);
    private readonly float[][] smears = Delays(spread, 241, 379, 523);
    private Filter bassCut = new(250, 0.6f);
    private Filter trebleCut = new(4500, 0.6f);
    private int frame;

    public float Next(float input)
    {
        input = trebleCut.Next(bassCut.Next(input, Pass.High), Pass.Low);
        var output = 0f;
        foreach (var echo in echoes)
        {
            ref var stored = ref echo[frame % echo.Length];
            output += stored;
            stored = input + stored * Feedback;
        }

        foreach (var smear in smears)
        {
            ref var stored = ref smear[frame % smear.Length];
            var fed = output + stored * Diffusion;
            output = stored - fed * Diffusion;
            stored = fed;
        }

        frame++;
        return output * 0.25f;
    }

    private static float[][] Delays(int spread, params int[] lengths) =>
        [.. lengths.Select(length => new float[length + spread])];
}

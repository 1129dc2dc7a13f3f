/*
 * Hands out one shared filter per pair of tint and greyness, made on first request. The cache owns
 * the filters, so callers must not dispose them.
 */
namespace VornaBox.Platform.Graphics;

/// <summary>The colour filters that tint and grey pictures, kept so that drawing allocates none.</summary>
internal sealed class Tints : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    public SKColorFilter? Get(SKColor tint, bool grey)
    {
        // Multiplying by white changes nothing, so null means drawing without a filter.
        if (tint == SKColors.White && !grey)
            return null;
        if (filters.TryGetValue((tint, grey), out var filter))
            return filter;

        // Emptying disposes filters handed out earlier, so callers should ask again for each use.
        if (filters.Count == Capacity)
            Dispose();
        return filters[(tint, grey)] = grey ? Greyed(tint) : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    /// <summary>
    /// The weights add up to 1, so white becomes exactly the tint's red, green and blue.
    /// </summary>
    private static SKColorFilter Greyed(SKColorF tint)
    {
        return SKColorFilter.CreateColorMatrix([.. Row(tint.Red), .. Row(tint.Green), .. Row(tint.Blue), 0, 0, 0, 1, 0]);

        static float[] Row(float channel) => [0.3f * channel, 0.59f * channel, 0.11f * channel, 0, 0];
    }
}

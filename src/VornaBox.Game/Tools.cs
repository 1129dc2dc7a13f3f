namespace VornaBox;

/// <summary>The rolls, formats and small conveniences that all features share.</summary>
public static class Tools
{
    public const string TIME_FORMAT = "dd.MM.yyyy HH:mm:ss";

    /// <summary>A percent roll: a draw in 0..100, both ends included, that is at most the chance.</summary>
    public static bool Random(float chance) => App.Random.Range(0f, 100f) <= chance;

    /// <summary>An index picked by weight, never one of weight 0; -1 when no weight is positive.</summary>
    public static int Random(float[] chances)
    {
        // Summed in the same order as below, so that the highest draw is always reached.
        var draw = App.Random.Range(0f, chances.Aggregate(0f, (sum, weight) => sum + weight));
        var running = 0f;
        for (var i = 0; i < chances.Length; i++)
        {
            running += chances[i];
            if (chances[i] > 0 && running >= draw)
                return i;
        }

        return -1;
    }

    /// <summary>Shows a group at full strength and open to input, or hides it.</summary>
    public static void SetState(IElement group, bool isEnable) =>
        (group.Node.Visible, group.Node.Interactable, group.Node.Alpha) = (isEnable, isEnable, isEnable ? 1 : 0);

    public static void DestroyAll(IElement parent) => parent.Node.DestroyChildren();

    /// <summary>The two largest units in short words ("2d. 5h."), or a clock ("02:03:04"). Less than nothing is zero.</summary>
    public static string FormatTime(TimeSpan ts, bool isChar) => (ts < TimeSpan.Zero ? TimeSpan.Zero : ts, isChar) switch
    {
        ({ Days: > 0 } t, true) => $"{t.Days}d. {t.Hours}h.",
        ({ Hours: > 0 } t, true) => $"{t.Hours}h. {t.Minutes}m.",
        ({ Minutes: > 0 } t, true) => $"{t.Minutes}m. {t.Seconds}s.",
        (var t, true) => $"{t.Seconds}s.",
        ({ Days: > 0 } t, _) => $"{t.Days:00}:{t.Hours:00}:{t.Minutes:00}:{t.Seconds:00}",
        ({ Hours: > 0 } t, _) => $"{t.Hours:00}:{t.Minutes:00}:{t.Seconds:00}",
        (var t, _) => $"{t.Minutes:00}:{t.Seconds:00}",
    };
}

using System.Globalization;

namespace VornaBox.State.Timers;

/// <summary>The game server's clock, which a player cannot wind forward.</summary>
public static class ServerTime
{
    /// <summary>A routine that reports the server's time, or null when the request failed or the reply is no time.</summary>
    public static IEnumerable<Wait> Fetch(Action<DateTime?> answered)
    {
        var call = App.Http.Get("GetTimeServer.php");
        yield return call;

        var time = Parse(call.Text);
        if (time is null)
            Log.Info($"Ошибка: {call.Error ?? "the reply is not a time"}");
        answered(time);
    }

    /// <summary>So long after a time, or the calendar's last moment: a server may name any date, the last one too.</summary>
    public static DateTime After(DateTime time, TimeSpan span) =>
        span > DateTime.MaxValue - time ? DateTime.MaxValue : time + span;

    /// <summary>Reads a date as the server writes them; null for anything else.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text.Trim(), Tools.TIME_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : null;
}

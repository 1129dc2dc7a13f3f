using System.Globalization;

namespace VornaBox.Platform;

/// <summary>
/// The game cannot start, for a reason that the message explains in one line on the terminal, and the term in the player's
/// language to a player who started it from a desktop.
/// </summary>
/// <param name="message">The English text of the term, with the same placeholders.</param>
public sealed class StartException(string term, string message, params object?[] values)
    : Exception(string.Format(CultureInfo.InvariantCulture, message, values))
{
    public string Term { get; } = term;

    public IReadOnlyList<object?> Values { get; } = values;
}

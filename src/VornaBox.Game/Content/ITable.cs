namespace VornaBox.Content;

/// <summary>
/// Authored data that one feature reads from content/data. Implementing this is all it takes: every table is found,
/// loaded and checked at start, and <see cref="GameContent.Get{T}"/> hands it out. A table never changes once loaded.
/// </summary>
public interface ITable<out TSelf> where TSelf : class, ITable<TSelf>
{
    /// <summary>Runs beside the other tables' loads, so it reaches them through the reader and never through statics.</summary>
    static abstract TSelf Load(ContentReader content);
}

namespace VornaBox.State;

/// <summary>Chance applied to lists.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = App.Random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}

/*
 * Loads the news table and hands its items to the popup.
 */
namespace VornaBox.Online.News;

/// <summary>The news, oldest first.</summary>
public sealed class NewsFeedManager : ITable<NewsFeedManager>
{
    /// <summary>The feed has been opened.</summary>
    public static Signal OnAutoRead { get; } = new();

    public required List<News> news { get; init; }

    public static NewsFeedManager Load(ContentReader content)
    {
        var table = content.Read<NewsFeedManager>("news");
        // The ID keys both the read mark and the badge entry, so two items sharing one would be
        // marked as read together.
        content.RequireUnique(table.news.Select(item => item.uniqueID));
        return table;
    }

    public static void ShowFeed() => NewsFeedBuilder.OnShow.Raise(GameContent.Get<NewsFeedManager>().news);
}

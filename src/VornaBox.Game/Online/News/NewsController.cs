/*
 * Builds a feed card that opens its item's details when pushed. A card that still counts as unread
 * shows a tag and adds itself to the News badge, and with hasAutoRead it clears both on
 * OnAutoRead.
 */
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;

namespace VornaBox.Online.News;

/// <summary>An item's card in the feed.</summary>
public sealed class NewsController(News news) : Component
{
    private const string BadgeGroup = "News";

    private readonly Node unread = Tag(Text("drop-new", TextStyles.Small), Palette.Red).Named("unread").Hidden();
    private IDisposable? autoRead;

    protected override void OnCreate()
    {
        var line = Row(24,
            Picture(news.icon, 112),
            Text(news.shortLabel, TextStyles.Caption with { Uppercase = false }).Wrapped(Anchor.Left).Size(Fill),
            unread,
            Picture(Icons.Right, 56));
        Node.Size(Fill, 156).Add(
            Push(news.uniqueID, Palette.Card, () => NewsFeedBuilder.OnView.Raise(news), line.Size(Fill)).Size(Fill));

        // Cards that are not unread stop here, so they neither touch the badge nor listen for the
        // signal.
        if (!news.hasNotification || DevicePreferences.NewsRead(news.uniqueID).IsSet)
            return;

        unread.Visible = true;
        NotificationCircle.OnAdd.Raise(BadgeGroup, news.uniqueID);
        if (news.hasAutoRead)
            autoRead = Listen(NewsFeedManager.OnAutoRead, Read);
    }

    private void Read()
    {
        unread.Visible = false;
        NotificationCircle.OnRemove.Raise(BadgeGroup, news.uniqueID);
        // The item is read only once; without this, each later opening would take it off the badge
        // again.
        autoRead?.Dispose();
        DevicePreferences.NewsRead(news.uniqueID).SetInt(1);
    }
}

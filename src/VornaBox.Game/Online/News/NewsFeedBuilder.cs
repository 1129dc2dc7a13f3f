/*
 * Shows the news popup, which switches between two panels in the same space: the feed and one
 * item's details. OnShow opens it on the feed, a card's push raises OnView to fill and show the
 * details, and Back returns to the feed. The cards are built on the first opening and kept.
 */
using VornaBox.Shell.Popups;

namespace VornaBox.Online.News;

/// <summary>The news popup: a feed of cards, the newest on top, and the details of one item.</summary>
public sealed class NewsFeedBuilder : Component
{
    private readonly UIPopupPanel popupPanel = new("news-feed");
    private readonly Stack cards = Column(12).Size(Fill, Hug);
    private readonly Image preview = new() { Name = "preview" };
    private readonly Label label = new(TextStyles.Title) { Color = Palette.Yellow };
    private readonly Label description = new(TextStyles.Body with { Size = 46 });
    private readonly Node feedPanel;
    private readonly Node detailsPanel;
    private readonly Node previewPanel;

    public NewsFeedBuilder()
    {
        feedPanel = new ScrollView(Axis.Vertical, cards);
        previewPanel = OnlineWidgets.Showcase(preview, 400).Size(440, Fill);
        var backButton = Push("back", Palette.Blue, Back,
            Row(14, Picture(Icons.Back, 56), Text("news-all", TextStyles.Caption)));
        var story = Column(14,
            label.Wrapped(Anchor.Left).Size(Fill, Hug),
            description.Wrapped(Anchor.TopLeft).Size(Fill),
            backButton.Size(460, 116));
        detailsPanel = Row(32, previewPanel, story.Aligned(Anchor.Left).Size(Fill)).Named("news-details").Size(Fill);
    }

    public static Signal<List<News>> OnShow { get; } = new();

    public static Signal<News> OnView { get; } = new();

    protected override void OnCreate()
    {
        var body = Group(feedPanel, detailsPanel).Size(Fill, 670);
        Node.Add(popupPanel.WithDialog(Text("label-news", TextStyles.Title), 1400, body));
        Listen(OnShow, ShowFeed);
        Listen(OnView, View);
    }

    private void ShowFeed(List<News> news)
    {
        (feedPanel.Visible, detailsPanel.Visible) = (true, false);
        // Comes before the cards are built, so on the first opening they do not hear it and keep
        // their unread tags while the player looks; the next opening clears them.
        NewsFeedManager.OnAutoRead.Raise();
        // Each item goes in at the top, so a list of A, B, C, oldest first, reads C, B, A. Once
        // there are cards, a different list passed in changes nothing.
        if (cards.Children.Count == 0)
            news.ForEach(item => cards.Insert(0, new NewsController(item)));
        popupPanel.FadeIn();
    }

    /// <summary>
    /// Reuses one set of labels for every item, so each field must be set again here, including the
    /// preview's visibility, or the previous item's would remain.
    /// </summary>
    private void View(News item)
    {
        App.Audio.Play("menu_click_08");
        (feedPanel.Visible, detailsPanel.Visible) = (false, true);
        (preview.Sprite, previewPanel.Visible) = (item.preview, item.preview is not null);
        label.Term(item.label);
        description.Term(item.description);
    }

    private void Back()
    {
        App.Audio.Play("menu_go_back_01");
        (feedPanel.Visible, detailsPanel.Visible) = (true, false);
    }
}

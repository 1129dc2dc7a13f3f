/*
 * Raising OnOpen clears the stars and fades the popup in. Each tap on a star goes through Rate,
 * which repaints the row and notes in openUrl whether the count is enough for the store page. The
 * three buttons and the dialog's own close all end in Close, which fades the panel out and
 * restarts the days of waiting; "never" and "send" also set the mark that stops the automatic
 * prompts.
 */
using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Rating;

/// <summary>Asks for one to five stars, and leads a happy player on to the store page.</summary>
public sealed class StarsPopup : Component
{
    private const int StarCount = 5;

    private readonly UIPopupPanel popupPanel = new("rating");
    private readonly Image[] filledStars = [.. Enumerable.Range(0, StarCount).Select(_ => new Image(Icons.Star))];
    private bool openUrl;

    public static Signal OnOpen { get; } = new();

    protected override void OnCreate()
    {
        var body = Column(26,
            Text("rate-description", TextStyles.Body).Wrapped().Size(Fill, Hug),
            Row(16, [.. Enumerable.Range(0, StarCount).Select(Star)]).Framed(Frames.Well).Pad(50, 24),
            Row(20,
                TextButton("never", Palette.Red, "rate-never", NeverButton).Size(330, 116),
                TextButton("not-now", Palette.Blue, "rate-not-now", Close).Size(330, 116),
                TextButton("send", Palette.Yellow, "rate-send", SendButtonClick).Size(330, 116)));
        Node.Add(popupPanel.WithDialog(Text("rate-title", TextStyles.Title), 1120, body.Size(Fill, Hug), Close));
        Listen(OnOpen, Open);
    }

    private Button Star(int position) =>
        new Button($"star_{position}", () => StarClicked(position), new Image(Icons.LockStar), filledStars[position]).Size(150);

    private void Open()
    {
        // The panel is built once and reused, so the stars and openUrl left by the last showing
        // have to be cleared first.
        Rate(0);
        popupPanel.FadeIn();
    }

    private void StarClicked(int position)
    {
        App.Audio.Play("menu_click_08");
        // Positions count from 0 and stars from 1: a tap on position 3 gives 4 stars, which fills
        // positions 0 to 3 and just reaches MinStarsToSend.
        Rate(position + 1);
        Play(filledStars[position].Pop());
    }

    private void Rate(int stars)
    {
        openUrl = stars >= RatingPrompt.MinStarsToSend;
        foreach (var (position, star) in filledStars.Index())
            star.Visible = position < stars;
    }

    private void SendButtonClick()
    {
        // Sending is a final answer whatever the number of stars; below the minimum the popup
        // closes without opening a page.
        NeverButton();
        if (openUrl)
            RatingPrompt.OpenStorePage();
    }

    private void NeverButton()
    {
        Close();
        RatingPrompt.NeverShowAgain();
    }

    private void Close()
    {
        popupPanel.FadeOut();
        RatingPrompt.Postpone();
    }
}

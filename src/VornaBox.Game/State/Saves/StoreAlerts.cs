using VornaBox.Platform.Storage;
using VornaBox.Shell.Popups;

namespace VornaBox.State.Saves;

/// <summary>Tells the player what went wrong with the save store, in a dialog that nothing replaces.</summary>
public sealed class StoreAlerts : Component
{
    private const float SecondsBetweenWriteAlerts = 120;

    private readonly UIPopupPanel popup = new("store-alert");
    private readonly Label title = new(TextStyles.Title);
    private readonly Label description = new(TextStyles.Body);
    private double nextWriteAlert;

    protected override void OnCreate()
    {
        var body = Column(24,
            Row(28, Picture(Art.Get("menu/warning"), 190), description.Named("description").Wrapped(Anchor.Left).Size(Fill, Hug))
                .Framed(Frames.Well).Pad(30).Size(Fill, Hug),
            new Label(TextStyles.Note, App.Store.Folder) { Plain = true }.Wrapped().Size(Fill, Hug),
            TextButton("ok", Palette.Yellow, "store-understood", popup.FadeOut));
        Node.Add(popup.With(Dialog(title, popup.FadeOut, 1240, body.Size(Fill, Hug))));
    }

    // What happens while a scene loads is left for the next scene to tell.
    protected override void OnUpdate(float deltaTime)
    {
        if (!popup.Node.Visible && !App.Stage.IsLoading && App.Store.TryTakeProblem(out var problem))
            Show(problem);
    }

    private static (string Title, string Description) TermsOf(StoreProblem problem) => problem switch
    {
        StoreProblem.Restored => ("store-restored-title", "store-restored"),
        StoreProblem.Lost => ("store-unreadable-title", "store-lost"),
        StoreProblem.WrongPassword => ("store-unreadable-title", "store-wrong-password"),
        StoreProblem.NoAccess => ("store-unreadable-title", "store-no-access"),
        _ => ("store-write-failed-title", "store-write-failed"),
    };

    private void Show(StoreProblem problem)
    {
        // A full disk fails every write, and the game must stay playable while the player makes room.
        if (problem == StoreProblem.WriteFailed)
        {
            if (App.Stage.Time < nextWriteAlert)
                return;
            nextWriteAlert = App.Stage.Time + SecondsBetweenWriteAlerts;
        }

        var terms = TermsOf(problem);
        title.Term(terms.Title);
        description.Term(terms.Description);
        popup.FadeIn();
    }
}

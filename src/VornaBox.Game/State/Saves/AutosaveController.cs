namespace VornaBox.State.Saves;

/// <summary>Saves every five minutes, and shows a bobbing disk for a moment to say so.</summary>
public sealed class AutosaveController : Component
{
    private const float SecondsBetweenSaves = 300;
    private const float SecondsShown = 5;
    private const float SecondsOfGrace = 30;

    private readonly Image floppyObj = new Image(Art.Get("menu/save-disk")).Named("floppy").Hidden();
    private readonly Animator floppyDisk;

    public AutosaveController() => floppyDisk = new Animator(this).State("None").State("FloppyDisk", Bob);

    protected override void OnCreate()
    {
        // Tucked into the one corner that no screen writes in: it only brushes the back button or the avatar.
        Node.Size(56).At(Anchor.TopLeft, 6, -6).Add(floppyObj);
        Node.Alpha = 0;
    }

    protected override void OnStart() => Run(Autosave());

    private IEnumerable<Wait> Autosave()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSaves);

            // Saving pays whatever is being revealed, so the reveal gets a little time to end by itself.
            var deadline = App.Stage.Time + SecondsOfGrace;
            while (PendingRewards.Any && App.Stage.Time < deadline)
                yield return Wait.Frame;

            GameManager.OnSaveJS.Raise();
            ShowDisk(true);
            yield return Wait.Seconds(SecondsShown);
            ShowDisk(false);
        }
    }

    private void ShowDisk(bool isShown)
    {
        floppyObj.Visible = isShown;
        floppyDisk.Play(isShown ? "FloppyDisk" : "None");
        Play(this.FadeTo(isShown ? 1 : 0, 0.5f));
    }

    private Tween Bob() => Tween.Together(floppyObj.Pulse(1.15f, 1), floppyObj.Shake(10, 1, swings: 2).Loop());
}

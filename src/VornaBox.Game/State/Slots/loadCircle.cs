/*
 * Starts a scene load and follows it with a routine that updates the ring and its percentage once
 * a frame until the load is done.
 */
namespace VornaBox.State.Slots;

/// <summary>The ring that fills while a scene loads.</summary>
public sealed class loadCircle : Component
{
    private readonly Image loadingImg = new(Art.Get("title/ring")) { FillDirection = FillDirection.Clockwise, FillAmount = 0 };
    private readonly Label progressText = new(TextStyles.Normal, "0%");

    public void StartLoad(string sceneName) => Run(Follow(App.Stage.Load(sceneName)));

    protected override void OnCreate() =>
        Node.Size(170).Add(new Image(Art.Get("title/ring-track")), loadingImg, progressText.Named("progress").Inset(bottom: 4));

    private IEnumerable<Wait> Follow(SceneLoad load)
    {
        while (!load.IsDone)
        {
            // Progress is measured against Ready, so half of Ready fills half the ring; the text
            // is taken from the fill, which keeps the two in step.
            loadingImg.FillAmount = load.Progress / SceneLoad.Ready;
            progressText.Text = $"{loadingImg.FillAmount * 100:0}%";
            yield return Wait.Frame;
        }
    }
}

/*
 * Turns each OnGetResource signal into a clip, a stream of icons and one amount text, all taken
 * from its own pool. Every flight runs as separate coroutines, so several can be in progress, and
 * only the texts queue, through the shared nextTextAt.
 */
namespace VornaBox.Shell.Flight;

/// <summary>Plays flights: one icon a frame, and an amount that waits its turn so that two never overlap.</summary>
public sealed class VisualAllocationResource : Component
{
    private const float TextSpacing = 0.4f;

    private readonly AllocationPool pool = new();
    private double nextTextAt;

    public static Signal<AllocationResData, AllocationData> OnGetResource { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(pool);
        Listen(OnGetResource, (look, flight) => Run(StartGeneration(look, flight)));
    }

    private IEnumerable<Wait> StartGeneration(AllocationResData look, AllocationData flight)
    {
        Run(CreateNotification(look, flight));
        App.Audio.Play(look.AllocationClip);
        // With a divider of 2, an amount of 900 gives 30 / 2 = 15 icons, spread over 15 frames.
        for (var icon = 0; icon < flight.Count; icon++)
        {
            pool.GetObject().Initialize(look, flight);
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> CreateNotification(AllocationResData look, AllocationData flight)
    {
        while (App.Stage.Time < nextTextAt)
            yield return Wait.Seconds(0.1f);

        // Claims the slot before showing the text, so other waiting coroutines see the later time
        // and keep waiting.
        nextTextAt = App.Stage.Time + TextSpacing;
        pool.GetText().Initialize(look, flight);
    }
}

/*
 * Lends out icons and texts, reusing idle ones first. VisualAllocationResource takes them, and
 * each flight object raises a return signal when its coroutine ends, which puts it back on its
 * shelf.
 */
namespace VornaBox.Shell.Flight;

/// <summary>Keeps some idle icons and texts, so that a flight rarely has to make new ones.</summary>
public sealed class AllocationPool : Component
{
    private readonly Shelf<AllocationObject> icons = new(capacity: 36);
    private readonly Shelf<AllocationText> texts = new(capacity: 4);

    public static Signal<AllocationObject> OnReturnObject { get; } = new();

    public static Signal<AllocationText> OnReturnText { get; } = new();

    public AllocationObject GetObject() => icons.Take();

    public AllocationText GetText() => texts.Take();

    protected override void OnCreate()
    {
        Node.Add(icons.Parent, texts.Parent);
        Listen(OnReturnObject, icons.Return);
        Listen(OnReturnText, texts.Return);
    }

    /// <summary>
    /// Capacity limits the idle objects, not those in flight: a burst may create more, and the
    /// surplus is destroyed on return.
    /// </summary>
    private sealed class Shelf<T>(int capacity) where T : FlightObject, new()
    {
        private readonly Queue<T> idle = [];

        public Node Parent { get; } = new();

        public T Take()
        {
            // New objects join Parent once and stay there while idle, only hidden.
            var taken = idle.TryDequeue(out var kept) ? kept : Parent.Add(new T());
            taken.Node.Visible = true;
            return taken;
        }

        public void Return(T finished)
        {
            if (idle.Count < capacity)
                idle.Enqueue(finished.Hidden());
            else
                finished.Node.Destroy();
        }
    }
}

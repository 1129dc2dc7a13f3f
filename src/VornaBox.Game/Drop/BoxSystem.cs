using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.Drop.Reveal;
using VornaBox.Shell.Navigation;

namespace VornaBox.Drop;

/// <summary>
/// The one way in for boxes and item rewards: each is booked at once, then revealed. The last argument of a reward's
/// signal asks for the menu that is open now to come back afterwards, instead of the main one.
/// </summary>
public sealed class BoxSystem : Component
{
    private readonly VisualCore visualCore = new();
    private Queue<Lazy<DropContainer>> boxesQ = [];
    private BoxSystemSettings settings;
    private PendingRewards.Payment? queuedBoxes;
    private Action? onEndVisualize;

    public static Signal<Box, BoxSystemSettings> OnOpenBox { get; } = new();
    public static Signal<List<Box>, BoxSystemSettings> OnOpenBoxes { get; } = new();
    public static Signal<List<ResourceItem>, bool> OnGetResources { get; } = new();
    public static Signal<ResourceItem, bool> OnGetResource { get; } = new();
    public static Signal<PointsItem, bool> OnGetPoints { get; } = new();
    public static Signal<AdvanceData, bool> OnGetAdvance { get; } = new();
    public static Signal<Skirmer, bool> OnGetSkirmer { get; } = new();
    public static Signal<Skin, bool> OnGetSkin { get; } = new();

    /// <summary>Only reveals a gear level that the caller has booked, then runs the action.</summary>
    public static Signal<GearItem, Action?, bool> OnGetGear { get; } = new();

    /// <summary>Items of any kinds; the boxes among them are opened after the rest has been shown.</summary>
    public static Signal<List<Item>, bool> OnGetLoot { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(visualCore);
        Listen(OnOpenBox, (box, how) => OpenBoxes([box], how));
        Listen(OnOpenBoxes, OpenBoxes);
        Listen(OnGetResources, (resources, isClose) => Give(resources.ConvertAll(resource => new Item(resource)), isClose));
        Listen(OnGetResource, (resource, isClose) => Give([new Item(resource)], isClose));
        Listen(OnGetPoints, (points, isClose) => Give([new Item(points)], isClose));
        Listen(OnGetAdvance, (advance, isClose) => Give([new Item(advance)], isClose));
        Listen(OnGetSkirmer, (fighter, isClose) => Give([new Item(fighter)], isClose));
        Listen(OnGetSkin, (skin, isClose) => Give(Unpack(new Item(skin)), isClose));
        Listen(OnGetGear, (gear, onEnd, isClose) => Give([new Item(gear)], isClose, onEnd));
        Listen(OnGetLoot, GetLoot);
        DropValues.ResetChances();
    }

    /// <summary>What an item is revealed and booked as.</summary>
    private static List<Item> Unpack(Item item) => item.Payload switch
    {
        BoxItem => [],
        Skin { skirmer: { Unlocked: false } fighter } => [new Item(fighter), item],
        RandomSkirmerItem random when new ChancesItem().GetRandomSkirmer(random.type) is var id and not -1 =>
            [new Item(SkirmerManager.GetSkirmer(id))],
        _ => [item],
    };

    private void GetLoot(List<Item> items, bool isClose)
    {
        var boxes = items.Select(item => item.Payload).OfType<BoxItem>()
            .SelectMany(stack => Enumerable.Repeat(stack.box, stack.count));
        Enqueue(boxes, new BoxSystemSettings(hasValues: false, dontClose: false));
        Give([.. items.SelectMany(Unpack)], isClose, OpenQueue);
    }

    private void Give(List<Item> items, bool isClose, Action? onEnd = null)
    {
        onEndVisualize = onEnd;
        if (isClose)
            MainController.OnDontClose.Raise();

        var drop = new DropContainer(items);
        DropBooking.SaveDrop(drop);
        visualCore.Visualize(drop, () => CloseBoxSystem(drop.hasInterstitial));
    }

    private void OpenBoxes(List<Box> boxes, BoxSystemSettings how)
    {
        Enqueue(boxes, how);
        OpenQueue();
    }

    /// <summary>A box is booked when its turn comes, or sooner if the game is saved before that.</summary>
    private void Enqueue(IEnumerable<Box> boxes, BoxSystemSettings how)
    {
        var drops = boxes.Select(box => new Lazy<DropContainer>(() => DropBooking.OpenBox(box, how.hasValues))).ToList();
        queuedBoxes?.Settle();
        queuedBoxes = PendingRewards.Add(() => drops.ForEach(drop => _ = drop.Value));
        (boxesQ, settings) = (new(drops), how);
    }

    private void OpenQueue()
    {
        onEndVisualize = null;
        if (boxesQ.Count == 0)
            return;

        if (settings.dontClose)
            MainController.OnDontClose.Raise();
        OpenNext();
    }

    private void OpenNext()
    {
        if (boxesQ.TryDequeue(out var drop))
        {
            visualCore.Visualize(drop.Value, OpenNext);
            return;
        }

        queuedBoxes?.Settle();
        CloseBoxSystem(hasInterstitial: true);
    }

    private void CloseBoxSystem(bool hasInterstitial)
    {
        if (hasInterstitial)
            BoxAdInterstitial.OnCheck.Raise();
        MainController.OnOpenClosed.Raise(0);
        onEndVisualize?.Invoke();
    }
}

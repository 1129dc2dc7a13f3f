/*
 * Drives a reveal from two queues, items first and bonuses after. Visualize fills the queues and
 * takes the first step; each step raises VisualPanel.OnInitialize with one item, and a panel that
 * is done raises OnNextStep, which comes back to NextStep. When both queues are empty, Finish
 * either asks for the summary or calls the callback given to Visualize. The summary panel ends
 * with the same signal, so Finish runs a second time after it.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Drop.Reveal.Panels;
using VornaBox.Drop.Reveal.Summary;
using VornaBox.Shell.Navigation;

namespace VornaBox.Drop.Reveal;

/// <summary>Shows a booked container on the whole screen: its items one by one, then its bonuses, then the summary.</summary>
public sealed class VisualCore : Component
{
    private readonly Foresight foresight = new();

    /// <summary>
    /// Only panels that take items belong here, since Showable and Foreseen ask each of them.
    /// FinalPanel is added separately because it shows a whole container.
    /// </summary>
    private readonly ItemPanel[] panels =
    [
        new BoxPanel(), new Panels.ResourcePanel(), new PointsPanel(), new SkirmerPanel(),
        new AdvancePanel(), new GearPanel(), new GearTokensPanel(),
    ];

    private DropContainer drop = new([]);
    private Queue<Item> items = [];
    private Queue<Item> bonuses = [];
    private Action? onEnd;

    public static Signal OnNextStep { get; } = new();

    public void Visualize(DropContainer drop, Action onEnd)
    {
        (this.drop, this.onEnd) = (drop, onEnd);
        (items, bonuses) = (Showable(drop.dropItems), Showable(drop.bonusItems));
        // The queues are filled before this, so only pictures of items that will be shown are read
        // ahead.
        Art.ReadAhead([.. items.Concat(bonuses).SelectMany(Pictures)]);
        VisualCounter.OnInitialize.Raise(drop.hasCounter);
        DropSystemValues.OnShow.Raise(drop.trophy, drop.tokens);
        MainController.Open(Menu.None);
        Log.Info($"Items count : {drop.dropItems.Count}");
        NextStep();
    }

    protected override void OnCreate()
    {
        Node.Add([.. panels, new FinalPanel(), new VisualCounter(), new DropSystemValues(), foresight]);
        Listen(OnNextStep, NextStep);
    }

    private static Sprite[] Pictures(Item item) => item.Payload switch
    {
        BoxItem stack => [stack.box.opened],
        ResourceItem resource => [ResourceCaseTable.Get(resource.type).PictureFor(resource.value).icon],
        PointsItem points => [points.skirmer.Portrait],
        Skirmer fighter => [fighter.DefaultSkin.Model, fighter.rarity.icon],
        AdvanceData advance => [advance.icon, advance.skirmer.Portrait],
        _ => [],
    };

    /// <summary>
    /// Asks the panels that take the item which pictures they will need, and at what size.
    /// </summary>
    private IEnumerable<(Sprite, Vector2)> Foreseen(Item item) =>
        panels.Where(panel => panel.Takes(item)).SelectMany(panel => panel.Foresee(item));

    /// <summary>An item that no panel takes would leave nothing to tap.</summary>
    private Queue<Item> Showable(List<Item> all) => new(all.Where(item => panels.Any(panel => panel.Takes(item))));

    private void NextStep()
    {
        Log.Info("Visual Drop Core: Новый шаг");
        if (items.TryDequeue(out var item))
            Show(item, "Visual Drop Core: Демонстрация обычного предмета!");
        else if (bonuses.TryDequeue(out var bonus))
            Show(bonus, "Visual Drop Core: Демонстрация бонусного предмета!");
        else
            Finish();
    }

    private void Show(Item item, string log)
    {
        VisualPanel.OnInitialize.Raise(item);
        Log.Info(log);

        // The item on screen has already left its queue, so the counter tells what is still to
        // come. While the last ordinary item is up with 2 bonuses waiting, it already reads 2 and
        // is labelled as bonuses.
        var isBonus = items.Count == 0 && drop.bonusItems.Count > 0;
        var fighterIsNext = items.TryPeek(out var next) && next.type == ItemType.skirmer;
        VisualCounter.OnUpdate.Raise(isBonus ? bonuses.Count : items.Count, isBonus, fighterIsNext);

        // A tap brings the next item on at once, or changes this one, in a frame that has no time to bake a picture.
        var upcoming = next ?? (bonuses.TryPeek(out var bonus) ? bonus : null);
        // Expects the current item's pictures as well as the next one's, which may come from the
        // bonus queue. After the last item there is only the current one.
        foresight.Expect(upcoming == null ? Foreseen(item) : [.. Foreseen(item), .. Foreseen(upcoming)]);
    }

    private void Finish()
    {
        // This hides the open panels, so it has to come before the summary is asked for, or it
        // would hide the summary too.
        VisualPanel.OnDisable.Raise();
        VisualCounter.OnSetActive.Raise(false);
        if (drop.hasFinal)
        {
            // Closing the summary leads back here with empty queues. The callback is reached only
            // if hasFinal is false by then, so the container is marked before the summary opens.
            drop.SetFinaled();
            VisualPanel.OnInitializeDrop.Raise(drop);
            Log.Info("Visual Drop Core: Демонстрация финального экрана!");
        }
        else
        {
            Log.Info("Visual Drop Core: Закрытие визуализации!");
            onEnd?.Invoke();
        }
    }
}

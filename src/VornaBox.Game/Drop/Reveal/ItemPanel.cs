using VornaBox.Collection.Items;
using VornaBox.Shell.Backgrounds;

namespace VornaBox.Drop.Reveal;

/// <summary>A panel for the items of one kind. Every item is offered to all of them, and the others hide.</summary>
public abstract class ItemPanel(ItemType myType, bool hasCounter = true) : VisualPanel
{
    public virtual bool Takes(Item item) => item.type == myType;

    protected static void SetBackground(string key) => BackgroundManager.OnSelectBackground.Raise(key);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(OnInitialize, Initialize);
    }

    /// <summary>The large pictures that the panel will show for an item, and their sizes, to be baked before it comes.</summary>
    public virtual IEnumerable<(Sprite Picture, Vector2 Size)> Foresee(Item item) => [];

    /// <summary>Fills the panel for an item.</summary>
    protected abstract void Active(Item item);

    private void Initialize(Item item)
    {
        Disable();
        if (!Takes(item))
            return;

        VisualCounter.OnSetActive.Raise(hasCounter);
        Active(item);
        Show();
    }
}

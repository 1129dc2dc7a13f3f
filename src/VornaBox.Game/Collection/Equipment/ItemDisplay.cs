using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Equipment;

/// <summary>The view of one item slot: closed, empty or filled, with a count of the items owned for it.</summary>
/// <param name="unlockLevel">The level index that opens the slot.</param>
/// <param name="unlockSound">Played when an upgrade opens it.</param>
public abstract class ItemDisplay(int unlockLevel, string unlockSound) : Component
{
    private readonly Emblem face = new();
    private readonly Image lockIcon = new();
    private readonly Label staticticText = new(TextStyles.Small);
    private readonly Particles sparks = new(Fx.Burst(Palette.Yellow));
    private Animator unlockAnimator = null!;
    private int currentLevel;
    private Tween? equipEffect;

    /// <summary>Of several views of one slot, only one celebrates its opening.</summary>
    public bool AnnouncesUnlock { get; init; }

    public ItemState State { get; private set; }

    protected Skirmer skirmer { get; private set; } = null!;

    /// <summary>The item, or its empty frame.</summary>
    protected abstract Node Icon { get; }

    protected abstract bool IsFilled { get; }

    public void Initialize(Skirmer skirmer)
    {
        (this.skirmer, currentLevel) = (skirmer, skirmer.Level);
        unlockAnimator.Play("Default");
        Load();
    }

    public void Load()
    {
        State = skirmer.Level < unlockLevel ? ItemState.Close : IsFilled ? ItemState.Available : ItemState.NotFound;
        lockIcon.Sprite = State switch { ItemState.Close => Icons.Lock, ItemState.NotFound => Icons.Plus, _ => null };
        staticticText.Text = Draw() is var (count, maxCount) ? $"{count}/{maxCount}" : "";
        checkUnlock();
    }

    /// <summary>Marks that something was just equipped.</summary>
    public void ShowEffect()
    {
        App.Audio.Play("star_power_equip_01");
        equipEffect?.Kill();
        equipEffect = Play(Swell());
    }

    /// <summary>Draws the icon for the state.</summary>
    /// <returns>How many items of how many are owned, if that is to be shown.</returns>
    protected abstract (int Count, int MaxCount)? Draw();

    protected override void OnCreate()
    {
        unlockAnimator = new Animator(this).State("Default", () => face.ScaleTo(1, 0)).State("Unlocked", Swell);
        face.Layer(Icon, Vector2.One);
        face.Layer(lockIcon, new Vector2(0.42f));
        Node.Add(face, staticticText.Named("count").At(Anchor.Bottom, 0, -12), sparks);
    }

    private void checkUnlock()
    {
        var hasOpened = currentLevel != skirmer.Level && skirmer.Level == unlockLevel;
        currentLevel = skirmer.Level;
        if (!hasOpened || !AnnouncesUnlock)
            return;
        Log.Info("SLOT UNLOCKED!");
        App.Audio.Play(unlockSound);
        unlockAnimator.Play("Unlocked");
    }

    private Tween Swell()
    {
        sparks.Play();
        return face.PopFrom(1.7f, 0.5f);
    }
}

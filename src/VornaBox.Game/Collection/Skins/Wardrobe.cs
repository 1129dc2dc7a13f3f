using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Skins;

/// <summary>The button that opens a fighter's wardrobe.</summary>
public sealed class Wardrobe : Component
{
    private Skirmer? skirmer;
    private Action<Skin>? onUpdateSkin;

    static Wardrobe() => ProcessState.Declare(() => HasUpdate = false);

    public Wardrobe() => Node.Size(124, 116)
        .Add(IconButton("wardrobe", Palette.Blue, Art.Get("menu/wardrobe"), Open).Pad(14, 10, 14, 24).Size(Fill));

    /// <summary>A skin was unlocked, so the wardrobe must rebuild its list when it next opens.</summary>
    public static bool HasUpdate { get; set; }

    public static void UpdateWardrobe() => HasUpdate = true;

    /// <summary>Sets whose wardrobe opens, and where a picked skin goes.</summary>
    public void Initialize(Skirmer skirmer, Action<Skin> onUpdateSkin) =>
        (this.skirmer, this.onUpdateSkin) = (skirmer, onUpdateSkin);

    public void Open()
    {
        if (skirmer is not null)
            WardrobeManager.OnDisplay.Raise(skirmer, onUpdateSkin);
    }
}

using VornaBox.Collection.Fighters;
using VornaBox.Shell.Popups;

namespace VornaBox.Collection.Skins;

/// <summary>The popup of a fighter's owned skins. A picked skin is worn at once, and the popup stays open.</summary>
public sealed class WardrobeManager : Component
{
    private const float Gap = 20;
    private const float SideRoom = 120;
    private const float NarrowestDialog = 760;
    private const float WidestDialog = 1840;

    private readonly UIPopupPanel popupPanel = new("wardrobe-popup", slides: true);
    private readonly Stack entries = Row(Gap).Pad(24, 42, 24, 20);
    private readonly ScrollView list;
    private Skirmer? skirmer;
    private Action<Skin>? onUpdateSkin;

    public WardrobeManager() => list = new ScrollView(Axis.Horizontal, Group(entries)).Framed(Frames.Well);

    /// <summary>Opens the wardrobe of a fighter; a picked skin is handed to the action.</summary>
    public static Signal<Skirmer, Action<Skin>?> OnDisplay { get; } = new();

    /// <summary>An entry was picked: its place among the fighter's skins, and the skin.</summary>
    public static Signal<int, Skin> OnSelect { get; } = new();

    /// <summary>The skin at this place is now the one worn.</summary>
    public static Signal<int> OnUpdateState { get; } = new();

    protected override void OnCreate()
    {
        Wardrobe.HasUpdate = false;
        Node.Add(popupPanel.WithDialog(Text("label-wardrobe", TextStyles.Title), NarrowestDialog, list.Size(Fill, 616)));
        Listen(OnDisplay, Display);
        Listen(OnSelect, Select);
    }

    private void Display(Skirmer skirmer, Action<Skin>? onUpdateSkin)
    {
        this.onUpdateSkin = onUpdateSkin;
        if (skirmer != this.skirmer || Wardrobe.HasUpdate)
        {
            (this.skirmer, Wardrobe.HasUpdate) = (skirmer, false);
            Rebuild(skirmer.GetSkins());
            OnUpdateState.Raise(skirmer.CurrentSkin);
        }

        popupPanel.FadeIn();
        var ownedBeforeWorn = skirmer.GetSkins().Take(skirmer.CurrentSkin).Count(skin => skin.isUnlock);
        list.ScrollTo((ownedBeforeWorn - 2) * (WardrobeSkin.Width + Gap));
    }

    private void Rebuild(List<Skin> skins)
    {
        entries.DestroyChildren();
        foreach (var (order, skin) in skins.Index().Where(entry => entry.Item.isUnlock))
            entries.Add(new WardrobeSkin(skin, order));
        var width = entries.Children.Count * (WardrobeSkin.Width + Gap) - Gap + SideRoom;
        popupPanel.Body.Children[0].Width = Math.Clamp(width, NarrowestDialog, WidestDialog);
    }

    private void Select(int order, Skin skin)
    {
        skirmer!.SelectSkin(order);
        OnUpdateState.Raise(order);
        onUpdateSkin?.Invoke(skin);
    }
}

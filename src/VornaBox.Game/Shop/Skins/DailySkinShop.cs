using VornaBox.Collection.Fighters;
using VornaBox.Shop.Stalls;
using VornaBox.State.Saves;

namespace VornaBox.Shop.Skins;

/// <summary>The two stalls of the daily skins, whose picks are kept in the record. An empty stall is hidden.</summary>
public sealed class DailySkinShop : Component
{
    private readonly Shelf skins = new() { CardWidth = 480 };
    private readonly Shelf starSkins = new();
    private readonly Stall panelSkins;
    private readonly Stall panelStarSkins;

    public DailySkinShop()
    {
        panelSkins = new Stall("skins", "shop-skins", Palette.Trophies, skins);
        panelStarSkins = new Stall("star-skins", "shop-star-skins", Palette.StarPoints.Shade(), starSkins);
        Node.Size(Hug).Add(Row(Stall.Gap, panelSkins, panelStarSkins));
    }

    public void ChangeOffers()
    {
        var (record, candidates) = (GameManager.instance.Js, ShopHandler.managers.skinsHandler.GetSkins());
        record.starSkins = SkinDraw.StarSkins(candidates).ConvertAll(skin => skin.ID);
        record.defaultSkins = SkinDraw.DefaultSkins(candidates).ConvertAll(skin => skin.ID);
        Show(record);
    }

    /// <summary>Shows the record's picks, those bought since included.</summary>
    public void LoadOffers()
    {
        // The time of the next stock outlives its record, so a new game in a used slot finds no picks for today.
        if (GameManager.instance.Js is { defaultSkins: [], starSkins: [] })
            ChangeOffers();
        else
            Show(GameManager.instance.Js);
    }

    private void Show(SaveCell record)
    {
        panelSkins.Visible = Stock(skins, record.defaultSkins, "skin-label");
        panelStarSkins.Visible = Stock(starSkins, record.starSkins, "skin-star-label");
        Node.Visible = panelSkins.Visible || panelStarSkins.Visible;
    }

    private static bool Stock(Shelf shelf, List<int> ids, string nameKeyType)
    {
        var picks = ids.ConvertAll(id => SkirmerManager.AllSkins[id]);
        shelf.Stock(picks, (skin, isTall) => new DailySkin(skin, nameKeyType, isTall));
        return picks.Count > 0;
    }
}

/*
 * Walks through the shop for two players and shoots it page by page, then popup by popup. Walk
 * opens the shop and scrolls along it, so it comes before the Popup calls, which tap things found
 * there. Popup presses Escape after its picture, so that the next taps start from the shop again.
 */
using VornaBox.Collection.Items;
using VornaBox.Drop.Boxes;
using VornaBox.Harness;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shop;
using VornaBox.Shop.Deals;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The whole shop of a new and of a seasoned player, and each of its popups.</summary>
public sealed class ShopChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start();
        Walk(camera, game, "new");
        Popup("offer", "offer-winter-2026-12");
        Popup("holiday", "model-tusk-winter");
        Popup("refresh", "refresh");
        game.Get<DailyDealsShop>().Show([new Product { items = [new Item(new BoxItem(BoxTable.Get(BoxType.BigBox), 1))] }]);
        Popup("free-box", "deal-0");
        Popup("pack", "pack-Coins-1000");

        // Popup captures the variable, not its value, so this assignment sends the later popups to
        // the new game.
        game = camera.Start(new Setup { Record = Records.MidGame, Now = new(2027, 6, 10, 9, 0, 0, TimeSpan.Zero), Seed = 2 });
        Walk(camera, game, "late");
        Popup("skin", game.Find("stall-skins").Descendants().OfType<Button>().First().Name);
        Popup("deal", "deal-0");
        Popup("description", "deal-1", "item");
        game.Go("deal-1", "buy");
        game.TapThroughReveal();
        game.Tap("shop");
        game.ScrollTo(game.Find("stall-deals"));
        camera.Shot("shop-deal-received");

        void Popup(string name, params string[] taps)
        {
            game.Go(taps);
            camera.Shot($"shop-popup-{name}");
            game.Press(Key.Escape);
        }
    }

    private static void Walk(Camera camera, GameHarness game, string player)
    {
        game.Tap("shop", thenWait: 1);
        var street = game.Get<ShopHandler>().Node.Descendants().OfType<ScrollView>().First();
        var step = game.Stage.Size.X - 160;
        // Neighbouring pictures overlap by 160 units. The bound lets the last step reach or pass
        // MaxOffset: with a step of 1120 and a MaxOffset of 2000 the offsets are 0, 1120 and 2240,
        // while a MaxOffset of 0 gives one picture.
        for (var page = 0; page * step < street.MaxOffset + step; page++)
        {
            street.ScrollTo(page * step);
            camera.Shot($"shop-{player}-{page + 1}");
        }
    }
}

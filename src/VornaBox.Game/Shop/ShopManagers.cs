using VornaBox.Shop.Deals;
using VornaBox.Shop.Skins;

namespace VornaBox.Shop;

/// <summary>How the shop's parts reach one another.</summary>
public sealed record ShopManagers(
    ShopHandler shopHandler, DailyDealsShop dailyDeals, DailySkinShop dailySkinShop, SkinsHandler skinsHandler);

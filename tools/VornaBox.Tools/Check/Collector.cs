/*
 * Plays a game through its own rules and reports what it could not get. Grind comes first, because
 * it fills the set of plentiful resources that Afford draws on and raises the trophies that
 * ClaimRoadAndPass needs. Days of boxes, skins, deals and upgrades follow until nothing new turns
 * up for a while, and only then are backgrounds and icons bought through the screens. Missing is
 * the measure throughout: its count decides when the days end, and its names become the problems.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Content;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Modes.Pass;
using VornaBox.Modes.RoadRewards;
using VornaBox.Modes.Trophies;
using VornaBox.Modes.Trophies.Seasons;
using VornaBox.Online.Profile;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Navigation;
using VornaBox.Shop;
using VornaBox.Shop.Deals;
using VornaBox.Shop.Skins;
using VornaBox.State.Level;
using VornaBox.State.Wallet;

namespace VornaBox.DevTools.Check;

/// <summary>
/// Plays a new game by its own rules until it owns everything. Only the grind is cut short: whatever the free box or
/// a season's end pays again and again is taken to be plentiful. Power points, scraps and tokens are all really found.
/// </summary>
public sealed class Collector(GameHarness game)
{
    private const int GrindBoxes = 200;
    private const int BoxesOfAKindPerDay = 10;
    /// <summary>
    /// A day may bring only points or coins towards an upgrade, which Missing does not show, so one
    /// idle day proves nothing.
    /// </summary>
    private const int PatienceDays = 40;
    private const int PlentyOfExperience = 1_000_000;

    /// <summary>
    /// Only Grind adds to this set; Afford tops up these currencies and no others.
    /// </summary>
    private readonly HashSet<ResourceType> plentiful = [];

    /// <summary>Collects in the shipped content, on a day when every dated skin is out.</summary>
    public static List<string> CheckShipped()
    {
        // Max skips skins without a date and gives null if none has one; the fallback then loses
        // to the setup's own day below.
        var lastRelease = SkirmerManager.AllSkins.Max(skin => skin.releaseDate) ?? DateTime.MinValue;
        var setup = new Setup();
        using var game = new GameHarness(setup with { Now = new[] { setup.Now, new(lastRelease, TimeSpan.Zero) }.Max() });
        return new Collector(game).FindUnobtainable();
    }

    /// <summary>Names everything that is still missing once play brings nothing new.</summary>
    public List<string> FindUnobtainable()
    {
        Grind();
        ClaimRoadAndPass();
        // The count of idle days starts again whenever the list gets shorter: 12 missing, then 11,
        // sets it to 0, and 40 further days at 11 end the loop. With nothing missing at all, those
        // 40 days are still played.
        for (var (idleDays, missing) = (0, Missing().Count()); idleDays < PatienceDays;)
        {
            PlayDay();
            var left = Missing().Count();
            (idleDays, missing) = (left < missing ? 0 : idleDays + 1, left);
        }

        BuyBackgrounds();
        BuyIcons();
        return [.. Missing().Select(name => $"{name} cannot be obtained")];
    }

    private static IEnumerable<Box> Boxes(int ofEachKind) =>
        GameContent.Get<BoxTable>().boxes.SelectMany(box => Enumerable.Repeat(box, ofEachKind));

    /// <summary>
    /// Each call reads the state afresh. The stored gear level counts from 0 and the reported one
    /// from 1: with a stored 0 and a MaxLevel of 2, levels 2 and 3 are named.
    /// </summary>
    private IEnumerable<string> Missing()
    {
        var roster = GameContent.Get<Roster>();
        return
        [
            .. roster.Fighters.Where(fighter => !fighter.Unlocked).Select(fighter => $"fighter '{fighter}'"),
            .. roster.Skins.Where(skin => !skin.isUnlock).Select(skin => $"skin '{skin}'"),
            .. roster.Advances.Where(advance => !advance.isUnlock).Select(advance => $"advance '{advance}'"),
            .. from fighter in roster.Fighters
               from type in Enum.GetValues<GearType>()
               from level in Enumerable.Range(0, Gear.MaxLevel + 1)
               where level > fighter.Save.Gears[(int)type]
               select $"level {level + 1} of the {type} gear of '{fighter}'",
            .. BackgroundManager.Table.customBackgounds.Where(data => !game.Record.backgrounds[data.ID])
                .Select(data => $"background '{data.key}'"),
            .. ProfileManager.data.Icons.Where(icon => !icon.IsOwned).Select(icon => $"profile icon {icon.ID}"),
        ];
    }

    /// <summary>Sees what the free box pays, and hands out as much of that as a lifetime of boxes would.</summary>
    private void Grind()
    {
        var free = Boxes(GrindBoxes).Where(box => box.price == 0);
        // ToList opens the boxes once; left lazy, each of the queries below would open them all
        // again.
        var drops = free.Select(box => DropBooking.OpenBox(box, hasValues: true)).ToList();
        plentiful.UnionWith(drops.SelectMany(drop => drop.dropItems.Concat(drop.bonusItems))
            .Select(item => item.Payload).OfType<ResourceItem>().Select(resource => resource.type));

        if (drops.Exists(drop => drop.experience > 0))
            ExperienceManager.OnAddExperience.Raise(PlentyOfExperience);
        if (drops.Exists(drop => drop.trophy > 0))
            TrophyController.AddTrophySkirmer(game.Record.currentSkirmer, Resource.Cap);
        // The league is looked up after the trophies were added, so it is the one that the grind
        // leads to.
        if (LeagueTable.GetTrophyLeague(SkirmerManager.GetCurrentSkirmer().Trophy) is { starpoints: > 0 })
            plentiful.Add(ResourceType.StarPoints);
    }

    /// <summary>Takes the fighters and skins along both; their other rewards are found in boxes too.</summary>
    private void ClaimRoadAndPass()
    {
        // TakeWhile stops at the first bonus above the trophy total, which relies on the bonuses
        // being in rising order.
        var road = TrophyController.Bonuses.TakeWhile(bonus => bonus.trophy <= TrophyController.Trophy);
        var pass = GameContent.Get<PassTable>();
        // Gems buy both the tiers and the premium track.
        var tiers = plentiful.Contains(ResourceType.Gems) ? pass.DefaultPassItems.Concat(pass.VornaPassItems) : [];
        var rewards = road.Concat<RoadReward>(tiers);
        // The filter runs as the loop advances, so a fighter that an earlier reward has unlocked
        // is passed over.
        foreach (var reward in rewards.Where(one => one.iSkin is not null || one.iSkirmer is { Unlocked: false }))
        {
            reward.Give(hasValues: false, fewestFighters: 1, screen: new());
            // The reveal has to be tapped away before the next reward is given.
            game.TapThroughReveal();
        }
    }

    private void PlayDay()
    {
        foreach (var box in Boxes(BoxesOfAKindPerDay))
        {
            if (Afford(ResourceType.Gems, box.price))
                DropBooking.OpenBox(box, hasValues: false);
        }

        var skins = new SkinsHandler().GetSkins();
        // The chain is lazy: its prices are checked, and the wallet topped up, only when the drop
        // below spreads it.
        var bought = SkinDraw.StarSkins(skins).Concat(SkinDraw.DefaultSkins(skins))
            .Where(skin => Afford(Price.Of(skin))).Select(skin => new Item(skin))
            .Concat(DealDraw.Draw().Where(deal => Afford(Price.Of(deal))).SelectMany(deal => deal.items));
        DropBooking.SaveDrop(new DropContainer([.. bought]));

        foreach (var fighter in SkirmerManager.All)
            Improve(fighter);
    }

    private void Improve(Skirmer fighter)
    {
        // The price is read again for each level. Where coins are plentiful, only ReadyToUpgrade
        // ends the loop.
        while (fighter.ReadyToUpgrade && Afford(ResourceType.Coins, fighter.GetPrice(fighter.Level)))
            fighter.UpgradeLevel();

        // This is asked after the levels, so whatever they have opened counts on the same day.
        // Each type of gear then gets one try a day.
        if (!fighter.availableFirstGear)
            return;
        foreach (var type in Enum.GetValues<GearType>())
            GearHandler.TryUpgrade(fighter, type);
    }

    /// <summary>
    /// Shorthand for amounts in a resource, such as gems for a box or coins for a level.
    /// </summary>
    private bool Afford(ResourceType currency, int amount) => Afford(new Price(PriceType.resource, currency, amount));

    /// <summary>Whether a price can be paid, once the wallet has been topped up with what is plentiful.</summary>
    private bool Afford(Price price)
    {
        // The whole amount is added, not the shortfall: with 50 in the wallet and a price of 80,
        // 80 comes in. Nothing is deducted here, and a currency that is not plentiful must already
        // have been collected in play.
        if (!price.IsAffordable && plentiful.Contains(price.Currency))
            Resource.AddValue(price.Currency, price.Amount);
        return price.IsAffordable;
    }

    /// <summary>
    /// The menu has to be open and settled first, because Buy taps the offers on screen. An offer
    /// that cannot be afforded is skipped and stays in Missing.
    /// </summary>
    private void BuyBackgrounds()
    {
        MainController.Open(Menu.SelectBackground);
        game.Wait(1);
        foreach (var data in BackgroundManager.Table.customBackgounds.Where(data => !game.Record.backgrounds[data.ID]))
        {
            if (Afford(new Price(data.priceType, data.resourceType, data.price)))
                Buy($"background-{data.key}", "buy");
        }
    }

    private void BuyIcons()
    {
        MainController.Open(Menu.Icons);
        game.Wait(1);
        // Only icons paid for with a video are bought here; any other icon not owned by now is
        // reported.
        foreach (var icon in ProfileManager.data.Icons.Where(icon => icon is { IsOwned: false, priceType: PriceType.videoad }))
            Buy($"icon-{icon.ID}", "watchvideo");
    }

    /// <summary>
    /// Both later steps are optional: a confirmation is tapped only if it shows, and a video is
    /// watched only if one has started. An icon may thus take three steps: the offer, "watchvideo"
    /// and the spot.
    /// </summary>
    private void Buy(string offer, string confirm)
    {
        game.Tap(offer);
        if (game.Shows(confirm))
            game.Tap(confirm);
        if (game.Shows("spot"))
            game.WatchVideo();
    }
}

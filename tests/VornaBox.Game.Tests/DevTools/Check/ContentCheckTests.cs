/*
 * Damages a copy of the shipped YAML by one text replacement and checks which problems
 * ContentCheck.Run then reports. CopyOfContent puts the copy in a scratch folder that belongs to
 * one test case, the test edits a file there, and Run reads the folder together with Sources, the
 * scan of the real source tree that all cases share. Other tests hand SourceScan small snippets
 * held in memory and call FindMissing and Mentions directly. The shipped content itself is only
 * read, both as the origin of the copies and as the terms, sounds and sprites that the snippets
 * are checked against.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Content;
using VornaBox.DevTools.Check;
using VornaBox.Drop.Boxes;
using VornaBox.Shop.Deals;
using VornaBox.Shop.Holiday;

namespace VornaBox.Tests.DevTools.Check;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Scanned once and shared by every case, which works because no test changes it. The scan
    /// covers src and not the tests, so a made-up term such as drop-spare, quoted in the rows
    /// below, still counts as unused.
    /// </summary>
    private static readonly SourceScan Sources = SourceScan.Of(Repository.Root);

    // The free track's last reward, and thirty more on the same tier: one claim more than a save holds.
    private const string LastFreeReward = "  - { Stage: 70, type: Box, iBox: VornaBox }\n";
    /// <summary>
    /// Built from constants alone, because an attribute's arguments must be known at compile time;
    /// a call that repeats the text could not be used in InlineData.
    /// </summary>
    private const string TenMoreFreeRewards = LastFreeReward + LastFreeReward + LastFreeReward + LastFreeReward + LastFreeReward
        + LastFreeReward + LastFreeReward + LastFreeReward + LastFreeReward + LastFreeReward;
    /// <summary>
    /// The shipped track has 71 claims, so thirty more give the 101 that the row expects, against a
    /// limit of 100. A reward added to the shipped track changes that sum, and the row's message
    /// with it.
    /// </summary>
    private const string ThirtyMoreFreeRewards = TenMoreFreeRewards + TenMoreFreeRewards + TenMoreFreeRewards;

    /// <summary>
    /// xUnit makes a new instance for each test and each row, so every case gets its own empty
    /// folder, and an edit made by one row cannot reach another.
    /// </summary>
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornabox-content-");
    /// <summary>
    /// The folder that the copies are taken from. Tests must write to the scratch folder only,
    /// since the loaded content and the other cases rely on this one.
    /// </summary>
    private readonly string shipped = GameContent.Current.Folder;

    /// <summary>
    /// Called by xUnit after each case, failed ones included, so the hundred-odd copies do not pile
    /// up in the temporary directory.
    /// </summary>
    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// Checks the real content, where the other tests check edited copies. The rows below depend on
    /// it: they look for one new problem, or for none, in content that had none before the edit.
    /// </summary>
    [Fact]
    public void The_shipped_content_is_in_order()
    {
        // The pictures need a call of their own. Run does not look for them in the folder it is
        // given: copies that hold nothing but YAML pass it without a problem.
        List<string> problems = [.. ContentCheck.Run(Repository.Content, Sources), .. ContentCheck.FindBrokenArt()];
        // The message puts each problem on its own line, so a failed run shows the whole list and
        // not just that it was not empty.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row names a file without its extension, the text to find, the text to put in its place,
    /// and two pieces of the expected problem. A fault met while loading, such as an unknown key or
    /// a reference to a fighter, box or skin that does not exist, is placed by its line in the
    /// file. A broken rule is placed by its entry, as in boxes[0], and so is an unknown term or
    /// sound. A new row should use the place that fits its kind of fault.
    /// </summary>
    [Theory]
    [InlineData("data/boxes", "price: 30", "prise: 30", "content/data/boxes.yaml: line", "'prise'")]
    [InlineData("data/boxes", "    nameKey: box-big\n", "", "content/data/boxes.yaml: line", "nameKey")]
    [InlineData("data/boxes", "model: boxes/big", "model:", "content/data/boxes.yaml: line", "there is no sprite")]
    [InlineData("data/boxes", "coins: [16, 45]", "coins: [45, 16]", "content/data/boxes.yaml: boxes[0]", "range")]
    [InlineData("data/boxes", "nameKey: box-big", "nameKey: box-huge", "boxes.yaml: boxes[1].nameKey", "no term 'box-huge'")]
    [InlineData("data/rarities", "reveal_rare", "hush", "rarities.yaml: iRarity[1].audioClip", "no sound 'hush'")]
    [InlineData("data/trophy-road", "iSkirmer: crumb", "iSkirmer: crust", "trophy-road.yaml: line", "no fighter 'crust'")]
    [InlineData("data/trophy-road", "ID: 3, trophy: 50,", "ID: 3, trophy: 20,", "trophy-road.yaml: Bonuses[3]", "above the 30")]
    [InlineData("data/trophy-road", "type: Coins, count: 50 }", "type: Coins, count: 0 }", "trophy-road.yaml", "or Coins with a count")]
    [InlineData("data/trophy-road", "ID: 1, trophy: 15, type: Box", "ID: 1, trophy: 15, type: Skirmer", "trophy-road.yaml", "a Skirmer with")]
    [InlineData("data/trophy-road", "ID: 2, trophy: 30,", "ID: 2, trophy: 31,", "trophy-road.yaml", "promised at 30 trophies, not 31")]
    [InlineData("data/trophy-road", "ID: 0, trophy: 15, number", "ID: 0, trophy: 16, number", "trophy-road.yaml", "arena 0 must start")]
    [InlineData("data/trophy-road", "type: Skirmer, iSkirmer: laurel", "type: Coins, count: 9", "trophy-road.yaml", "must be fighter 44")]
    [InlineData("data/trophy-road", "type: Skirmer, iSkirmer: crumb,", "type: Coins, count: 9,", "trophy-road.yaml", "a fighter must come")]
    [InlineData("data/trophy-road", "ID: 4, trophy: 70, type: Coins", "ID: 5, trophy: 70, type: Coins", "Bonuses[4]", "the id must be 4")]
    [InlineData("data/trophy-road", "ID: 1, trophy: 70, number: 2", "ID: 1, trophy: 10, number: 2", "Arenas[1]", "above the 15")]
    [InlineData("data/trophy-road", "iSkirmer: crumb,", "iSkirmer: laurel,", "trophy-road.yaml", "crumb must be a reward")]
    [InlineData("data/achievements", "  - id: 11\n", "  - id: 6\n", "achievements.yaml", "each id below 20 must be used once")]
    [InlineData("data/achievements", "MaxValue: 300, GemsReward: 80", "MaxValue: 10, GemsReward: 8", "achievement 11 info[1]", "above the 10")]
    [InlineData("data/minigames", "{ x: 3, y: 2 }", "{ x: 3, y: 3 }", "minigames.yaml", "3 by 3: Odd number of tiles")]
    [InlineData("data/minigames", "{ x: 5, y: 2 }", "{ x: 7, y: 2 }", "minigames.yaml", "7 by 2: Not enough images")]
    [InlineData("data/minigames", "\"#fff4e0\", \"#ff9ae6\"]", "\"#fff4e0\"]", "minigames.yaml", "4 by 3: Not enough images")]
    [InlineData("data/minigames", "  - { x: 3, y: 2 }\n  - { x: 4, y: 2 }\n  - { x: 5, y: 2 }\n  - { x: 4, y: 3 }\n", "  []\n",
        "minigames.yaml", "the memory game needs a level")]
    [InlineData("data/minigames", "NameKey: roulette-name", "NameKey: clicker-name", "minigames.yaml: clicker-name",
        "used more than once")]
    [InlineData("data/minigames", "Background: roulette", "Background: nowhere", "minigames.yaml",
        "there is no context background 'nowhere'")]
    [InlineData("data/gifts", "isRed: true", "isRed: false", "gifts.yaml", "only the red gift is red")]
    [InlineData("data/gifts", "factor: 1\n", "factor: 0\n", "gifts.yaml", "every factor must be above 0")]
    [InlineData("data/gifts", "factor: 2\n", "factor: 0\n", "gifts.yaml", "every factor must be above 0")]
    [InlineData("data/gifts", "factorFortune: 5", "factorFortune: 0", "gifts.yaml", "every factor must be above 0")]
    [InlineData("data/gifts", "minGems: 10", "minGems: 0", "gifts.yaml", "no present may be empty")]
    [InlineData("data/gifts", "minCoins: 100", "minCoins: 0", "gifts.yaml", "no present may be empty")]
    [InlineData("data/gifts", "minPoints: 250", "minPoints: 0", "gifts.yaml", "no present may be empty")]
    [InlineData("data/pass", "Stage: 1, type: Coins", "Stage: 1, type: StarPoints", "DefaultPassItems[1]", "a reward is")]
    [InlineData("data/pass", "Stage: 10, type: Skirmer", "Stage: 8, type: Skirmer", "VornaPassItems[10]", "above the 9")]
    [InlineData("data/pass", "{ ID: 0, CountToken: 20 }", "{ ID: 0, CountToken: 0 }", "pass.yaml", "every tier must cost some tokens")]
    [InlineData("data/pass", "{ Stage: 70, type: Box,", "{ Stage: 71, type: Box,", "pass.yaml", "DefaultPassItems must lie on tiers")]
    [InlineData("data/pass", "{ Stage: 0, type: Box, iBox: BigBox }", "{ Stage: -1, type: Box, iBox: BigBox }", "pass.yaml",
        "DefaultPassItems must lie on tiers")]
    [InlineData("data/pass", LastFreeReward, LastFreeReward + ThirtyMoreFreeRewards, "pass.yaml",
        "a save holds 100 claims of DefaultPassItems, not 101")]
    [InlineData("data/pass", "type: Ski", "type: Gems, count: 5 } # Ski", "pass.yaml", "the premium track needs a fighter or a skin")]
    [InlineData("data/pass", "Stage: 1, type: Coins, count: 100", "Stage: 1, type: Coins, count: 0", "DefaultPassItems[1]",
        "a reward is")]
    [InlineData("data/fighters", "SkirmerID: 7\n", "SkirmerID: 8\n", "fighters.yaml: [7]", "the id must be 7")]
    [InlineData("data/levels", "PointsToNextLevel: 25,", "PointsToNextLevel: 26,", "levels.yaml", "add up to 3740")]
    [InlineData("data/levels", "levels:\n", "levels:\n  -\n", "levels.yaml: levels[0]", "empty")]
    [InlineData("data/shop-offers", "lastDay: 2028-12-31", "lastDay: 2029-01-01", "shop-offers.yaml: calendar", "2029-01-01")]
    [InlineData("data/shop-packs", "priceValue: 1200,", "priceValue: 360,", "shop-packs.yaml", "give back the Gems")]
    [InlineData("data/shop-offers", "uniqueID: treasure-2026-12", "uniqueID: winter-2026-12", "shop-offers.yaml: winter-2026-12",
        "used more than once")]
    [InlineData("data/shop-deals", "freeBoxes: [AdBox, BigBox]", "freeBoxes: []", "shop-deals.yaml", "a box and a fighter")]
    [InlineData("data/shop-deals", "{ type: Rare }", "{ type: Chromatic }", "shop-deals.yaml", "never as a chromatic one")]
    [InlineData("data/shop-deals", "leastPoints: 10", "leastPoints: 0", "shop-deals.yaml", "rise from 1 or more")]
    [InlineData("data/shop-deals", "mostPoints: 299", "mostPoints: 9", "shop-deals.yaml", "rise from 1 or more")]
    [InlineData("data/shop-deals", "Legendary } }] }", "Legendary } }, { type: skin, skin: wick-winter }] }", "shop-deals.yaml",
        "sold alone")]
    [InlineData("data/shop-deals", "priceValue: 880", "priceValue: 0", "randomSkirmers[4]", "the price must be some gems")]
    [InlineData("data/shop-deals", "Gems, priceValue: 880", "GearScraps, priceValue: 880", "randomSkirmers[4]",
        "the price must be")]
    [InlineData("data/shop-deals", "items: [{ type: randomskirmer, randomSkirmer: { type: Epic } }]", "items: []",
        "randomSkirmers[2]", "at least one item")]
    [InlineData("data/shop-deals", "{ type: randomskirmer, randomSkirmer: { type: Epic } }",
        "{ type: box, randomSkirmer: { type: Epic } }", "randomSkirmers[2].items[0]", "an item of type box lacks its payload")]
    [InlineData("data/shop-holiday", "briar-winter]", "briar-winter, wick-pirate]", "shop-holiday.yaml", "room for 1 to 8")]
    [InlineData("data/shop-holiday", "[wick-winter, crumb-winter,", "[wick-winter, wick-winter,",
        "shop-holiday.yaml: wick-winter", "used more than once")]
    [InlineData("data/shop-offers", "style: treasure, bundle: coin-cart", "style: treasury, bundle: coin-cart",
        "shop-offers.yaml: treasure-2026-12", "no style 'treasury'")]
    [InlineData("data/shop-offers", "      - { type: box, boxItem: { box: MegaBox, count: 1 } }\n  video-purse:",
        "      - { type: box, boxItem: { box: MegaBox, count: 1 } }\n      - { type: box, boxItem: { box: Box, count: 1 } }\n"
        + "      - { type: box, boxItem: { box: Box, count: 1 } }\n"
        + "      - { type: box, boxItem: { box: Box, count: 1 } }\n  video-purse:",
        "shop-offers.yaml: video-chest", "up to 3 boxes")]
    [InlineData("data/shop-offers", "      - { type: resource, resource: { type: Gems, value: 50 } }\n  gift-stars:",
        "      - { type: resource, resource: { type: Gems, value: 50 } }\n"
        + "      - { type: geartokens, gearTokens: { type: Speed, value: 1 } }\n  gift-stars:",
        "shop-offers.yaml: gift-gems", "up to 3 boxes")]
    [InlineData("data/shop-packs", "{ priceType: resource, resourceType: Gems, priceValue: 16,",
        "{ priceType: free, resourceType: Gems, priceValue: 16,",
        "shop-packs.yaml: packs[0]: a pack sells", "for a currency")]
    [InlineData("data/boxes", "gearScrapsChance: 35", "gearScrapsChance: 101", "boxes.yaml: boxes[0]", "from 0 to 100")]
    [InlineData("data/boxes", "gearScrapsChance: 35", "gearScrapsChance: -1", "boxes.yaml: boxes[0]", "from 0 to 100")]
    [InlineData("data/boxes", "gemsChance: 10", "gemsChance: 78", "boxes.yaml: boxes[0]", "add up to 85 at most")]
    [InlineData("data/boxes", "    price: 30\n", "    price: -1\n", "boxes.yaml: boxes[1]", "cannot be negative")]
    [InlineData("data/boxes", "  - type: BigBox", "  - type: MegaBox", "boxes.yaml", "the boxes must be Box, BigBox")]
    [InlineData("data/video-rewards", "type: coefficient", "type: extraChance", "video-rewards.yaml", "the boosters must be")]
    [InlineData("data/gears", "type: Shield", "type: Speed", "gears.yaml", "the gears must be Speed")]
    [InlineData("data/gears", "  - { caseLevel: gears/case-3,", "  # { caseLevel: gears/case-3,", "gears.yaml",
        "4 level rows, not 3")]
    [InlineData("data/gears", "scrapsPrice: 400", "scrapsPrice: 401", "gears.yaml", "must cost 680 scraps and 7 tokens")]
    [InlineData("data/rarities", "chance: 52", "chance: 53", "rarities.yaml", "add up to 100")]
    [InlineData("data/rarities", "chance: 2.5", "chance: 0\n", "rarities.yaml", "Legendary: the chance must be above 0")]
    [InlineData("data/rarities", "icon: rarities/chromatic\n    chance: 0", "icon: rarities/chromatic\n    chance: 1",
        "rarities.yaml", "Chromatic: the chance must be 0")]
    [InlineData("data/fighters", "  key: wick\n", "  key: crumb\n", "fighters.yaml: crumb", "used more than once")]
    [InlineData("data/fighters", "  offense: 3\n  defense: 2\n  utility: 4\n  gadgets: { wick-foghorn",
        "  offense: 6\n  defense: 2\n  utility: 4\n  gadgets: { wick-foghorn", "fighters.yaml: [0]", "from 1 to 5")]
    [InlineData("data/fighters", "gadgets: { wick-foghorn: glyphs/horn, wick-flare: glyphs/flame }", "gadgets: {}",
        "fighters.yaml: [0]", "one or two gadgets")]
    [InlineData("data/metal-skins", "Silver: { Type: Coins,", "Silver: { Type: StarPoints,", "metal-skins.yaml: Silver",
        "some coins or gems")]
    [InlineData("data/fighters", "  offense: 3\n  defense: 2\n  utility: 4\n  gadgets: { wick-foghorn",
        "  offense: 3\n  defense: 2\n  utility: 0\n  gadgets: { wick-foghorn", "fighters.yaml: [0]", "from 1 to 5")]
    [InlineData("data/fighters", "gadgets: { wick-foghorn: glyphs/horn, wick-flare: glyphs/flame }",
        "gadgets: { wick-foghorn: glyphs/horn, wick-flare: glyphs/flame, wick-flash: glyphs/sun }", "fighters.yaml: [0]",
        "one or two gadgets")]
    [InlineData("data/fighters", "starpowers: { wick-high-beam: glyphs/sun, wick-safe-harbour: glyphs/anchor }", "starpowers: {}",
        "fighters.yaml: [0]", "one or two star powers")]
    [InlineData("data/fighters", "gadgets: { morel-fairy-ring: glyphs/mushroom }",
        "gadgets: { morel-fairy-ring: glyphs/mushroom, morel-spore-puff: glyphs/cloud }", "fighters.yaml",
        "a save has room for 100 gadgets")]
    [InlineData("data/fighters", "crumb-fresh-loaf: glyphs/bread", "wick-foghorn: glyphs/bread", "fighters.yaml: wick-foghorn",
        "used more than once")]
    [InlineData("locales/en/fighters", "fighter-wick: Wick", "fighter-wik: Wick", "fighters.yaml: wick",
        "there is no term 'fighter-wick'")]
    [InlineData("locales/en/advances", "advance-wick-foghorn: Foghorn", "advance-wick-fogorn: Foghorn", "fighters.yaml: wick",
        "there is no term 'advance-wick-foghorn'")]
    [InlineData("locales/en/advances", "advance-wick-foghorn-description:", "advance-wick-fogorn-description:",
        "fighters.yaml: wick", "there is no term 'advance-wick-foghorn-description'")]
    [InlineData("data/levels", "  - { PointsToNextLevel: 0, UpgradePrice: 0 }\n", "", "levels.yaml", "there must be 11 levels, not 10")]
    [InlineData("data/skins", "- { ID: 309, key: nova-arcane,", "# { ID: 309, key: nova-arcane,", "skins.yaml",
        "there must be 310 skins, standard, silver and gold ones included, not 309")]
    [InlineData("data/metal-skins", "Silver: { Type: Coins, Price: 8000 }", "Silver: { Type: Coins, Price: 0 }",
        "metal-skins.yaml: Silver", "some coins or gems")]
    [InlineData("data/skins", "campaign: winter, priceType: resource, Type: Gems, Price: 79 }",
        "campaign: winter, priceType: resource, Type: GearScraps, Price: 79 }", "skins.yaml: [0]", "some gems, coins or star points")]
    [InlineData("data/skins", "campaign: winter, priceType: resource, Type: Gems, Price: 79 }",
        "campaign: winter, priceType: resource, Type: Gems, Price: 0 }", "skins.yaml: [0]", "some gems, coins or star points")]
    [InlineData("data/skins", "ID: 163, key: crumb-winter", "ID: 164, key: crumb-winter", "skins.yaml: [1]",
        "the id must be 163")]
    [InlineData("data/skins", "key: crumb-winter,", "key: wick-winter,", "skins.yaml: wick-winter", "used more than once")]
    [InlineData("data/card-order", "  wick, suds,", "  wick, wick,", "card-order.yaml: wick", "used more than once")]
    [InlineData("data/card-order", "  wick, suds,", "  suds,", "card-order.yaml", "there must be 54 fighters, not 53")]
    [InlineData("data/ranks", "{ rank: 1, trophy: 0,", "{ rank: 1, trophy: 5,", "ranks.yaml", "the first rank must start at 0")]
    [InlineData("data/ranks", "{ rank: 3, trophy: 30,", "{ rank: 3, trophy: 15,", "ranks.yaml: ranks[2]",
        "15 must be above the 15")]
    [InlineData("data/gears", "levels: [8, 12, 16]", "levels: [8, 12]", "gears.yaml: gears[0]", "a gear has 3 levels")]
    [InlineData("data/minigames", "Music: 8_Football_2020", "Music: hush", "minigames.yaml", "there is no music 'hush'")]
    [InlineData("data/shop-deals", "freeBoxes: [AdBox, BigBox]", "freeBoxes: [AdBox, HugeBox]", "shop-deals.yaml: line",
        "no box 'HugeBox'")]
    [InlineData("data/shop-holiday", "[wick-winter,", "[wick-wintr,", "shop-holiday.yaml: line", "no skin 'wick-wintr'")]
    [InlineData("data/fighters", "  key: wick\n  rarity: Starting", "  key: wick\n  rarity: Common", "fighters.yaml: line",
        "no rarity 'Common'")]
    [InlineData("data/shop-offers", "labelKey: offer-style-gift,", "labelKey: offer-style-gifts,",
        "shop-offers.yaml: styles.gift.labelKey", "no term 'offer-style-gifts'")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-gems: [", "locales/ru/boxes.yaml", "line")]
    [InlineData("data/boxes", "coins: [16, 45]", "coins: [16, 16]", "boxes.yaml: boxes[0]", "start at 1 or more and rise")]
    [InlineData("data/shop-holiday", "holidaySkins: [", "holidaySkins: [] #", "shop-holiday.yaml", "room for 1 to 8")]
    [InlineData("data/shop-packs", "value: 250 } }] }", "value: 0 } }] }", "shop-packs.yaml: packs[0]",
        "a pack sells one amount")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-jewels:", "locales/ru: drop-gems", "missing")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {1}", "locales/ru: gear-level", "placeholders")]
    [InlineData("locales/en/boxes", "drop-gems:", "drop-spare: Spare\ndrop-gems:", "drop-spare", "nothing uses")]
    public void A_fault_is_reported_with_its_place(string file, string good, string broken, string place, string problem)
    {
        // Several shipped values sit right at a limit, which is how one small edit breaks a rule.
        // The roster already has the 100 gadgets a save has room for, so a second one for morel is
        // too many. The holiday list already has 8 skins, so wick-pirate is the ninth. The memory
        // game has six images: 4 by 3 needs six pairs and passes, while 7 by 2 needs seven and
        // fails, as does 4 by 3 once a colour is taken away.
        var folder = CopyOfContent();
        var path = Path.Combine(folder, $"{file}.yaml");
        // Replace changes every occurrence, and some rows need that: 'type: Ski' turns each
        // fighter and skin of the pass into gems, and the # makes YAML ignore the rest of the
        // line. If the text to find is no longer in the file, nothing changes and no error is
        // raised here; the row then fails below for want of a problem. So an edit to the shipped
        // YAML may call for an edit to the rows that quote it.
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, broken));

        // Exactly one line must hold both pieces, though other problems may stand beside it. The
        // place is needed to tell repeats apart: a box with bad chances is reported under
        // boxes.yaml and again under pass.yaml, where a reward refers to it, and the message is
        // the same in both.
        Assert.Single(ContentCheck.Run(folder, Sources), line => line.Contains(place) && line.Contains(problem));
    }

    // Each edit takes a rule's number to its bound, which the rule still allows.
    [Theory]
    [InlineData("data/boxes", "coins: [16, 45]", "coins: [1, 2]")]
    [InlineData("data/boxes", "gemsChance: 10", "gemsChance: 77")]
    [InlineData("data/boxes", "gearScrapsChance: 35", "gearScrapsChance: 100")]
    [InlineData("data/boxes", "gearScrapsChance: 35", "gearScrapsChance: 0")]
    [InlineData("data/shop-deals", "leastPoints: 10", "leastPoints: 1")]
    [InlineData("data/shop-deals", "mostPoints: 299", "mostPoints: 10")]
    [InlineData("data/shop-holiday",
        "[wick-winter, crumb-winter, stamp-winter, marge-winter, scoop-winter, doze-winter, tusk-winter, ", "[")]
    [InlineData("data/fighters", "  offense: 3\n  defense: 2\n  utility: 4\n", "  offense: 5\n  defense: 1\n  utility: 4\n")]
    [InlineData("data/fighters", "gadgets: { wick-foghorn: glyphs/horn, wick-flare: glyphs/flame }",
        "gadgets: { wick-foghorn: glyphs/horn }")]
    [InlineData("data/fighters", "starpowers: { wick-high-beam: glyphs/sun, wick-safe-harbour: glyphs/anchor }",
        "starpowers: { wick-high-beam: glyphs/sun }")]
    [InlineData("data/metal-skins", "Silver: { Type: Coins,", "Silver: { Type: Gems,")]
    [InlineData("data/skins", "campaign: winter, priceType: resource, Type: Gems, Price: 79 }",
        "campaign: winter, priceType: resource, Type: StarPoints, Price: 1 }")]
    public void An_entry_at_the_bound_of_a_rule_is_in_order(string file, string good, string edited)
    {
        // These rows pair with rejected ones above. Gem chances of 77 pass and 78 fails, as the
        // sum with the token chance may reach 85 but not pass it. Coins of [1, 2] pass and [16,
        // 16] fails, as that range has to rise. The points of a deal may be equal, though:
        // mostPoints of 10 beside leastPoints of 10 passes, and only 9 fails. The holiday edit
        // takes out seven of the eight skins and leaves one, the fewest allowed.
        var folder = CopyOfContent();
        var path = Path.Combine(folder, $"{file}.yaml");
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, edited));

        // The whole content is checked, not just the edited entry, so an edit here must also suit
        // every other table that depends on the value.
        Assert.Empty(ContentCheck.Run(folder, Sources));
    }

    /// <summary>
    /// The YAML holds plain names, such as BigBox or wick-winter, and loading has to turn them into
    /// the entries themselves. Reading a member of the result shows that the right entry was found.
    /// This uses the shipped content, so the expected names follow its order.
    /// </summary>
    [Fact]
    public void References_find_the_entries_they_name()
    {
        Assert.Equal([BoxType.AdBox, BoxType.BigBox], GameContent.Get<DealTable>().freeBoxes.Select(box => box.type));
        Assert.Equal("wick-winter", GameContent.Get<HolidayTable>().holidaySkins[0].key);
        Assert.Equal(RarityType.Starting, GameContent.Get<Roster>().Fighters[0].rarity.type);
    }

    /// <summary>
    /// The term is taken out of both languages on purpose. Taken out of one, it would be reported
    /// as missing from that language, and the test would not show that the scan of the source finds
    /// it too.
    /// </summary>
    [Fact]
    public void A_term_that_only_the_source_quotes_must_exist()
    {
        var folder = CopyOfContent();
        foreach (var language in new[] { "en", "ru" })
        {
            var path = Path.Combine(folder, $"locales/{language}/shop.yaml");
            // ReadAllLines has read and closed the file before the writing starts. ReadLines would
            // still hold it open while WriteAllLines tries to replace it. The filter drops a
            // single line, so it suits only a term whose text fits on one.
            File.WriteAllLines(path, File.ReadAllLines(path).Where(line => !line.StartsWith("offer-info:")));
        }

        // The list is compared whole, so the removal may cause no other problem. It names the
        // source file that quotes the term, and moving that call to another file changes the
        // expected text.
        Assert.Equal(
            ["src/VornaBox.Game/Shop/Deals/DailyDeal.cs: there is no term 'offer-info'"], ContentCheck.Run(folder, Sources));
    }

    [Fact]
    public void Names_that_the_source_quotes_must_exist()
    {
        // Snippets given to the constructor are scanned whatever their path; the choice of folders
        // belongs to SourceScan.Of. Both branches of the condition are looked up, and only 'lost'
        // is reported since 'free' exists. The interpolated name is not reported, because its full
        // text is not known until the code runs.
        var source = new SourceScan(new()
        {
            ["Screen.cs"] = """
                Text(isOn ? "free" : "lost", style); Loc.Get($"a-{b}");
                App.Audio.Play("hush"); Art.Get("icons/none");
                """,
        });

        Assert.Equal(
            new[] { "term 'lost'", "sound 'hush'", "sprite 'icons/none'" }.Select(name => $"Screen.cs: there is no {name}"),
            source.FindMissing(GameContent.Current));
    }

    // Each rule that compares the languages, and a rule of a whole table, with one edit to the shipped content, and every
    // problem the check then finds, in order.
    [Theory]
    [InlineData("locales/ru/boxes", "drop-gems: Кристаллы", "drop-gems: ''", "content/locales/ru: drop-gems: the term is missing")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-spare: Запас\ndrop-gems:", "content/locales/en: drop-spare: the term is missing")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {0} {1}",
        "content/locales/ru: gear-level: the placeholders differ from those in 'en'")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {0:D2}")]
    [InlineData("locales/en/collection", "Lv. {0}", "Lv.", "content/locales/ru: gear-level: the placeholders differ from those in 'en'")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-spare: Запас\ndrop-extra: Ещё\ndrop-gems:",
        "content/locales/en: drop-extra: the term is missing", "content/locales/en: drop-spare: the term is missing")]
    [InlineData("data/shop-deals", "mostPoints: 299", "mostPoints: 9",
        "content/data/shop-deals.yaml: the points must rise from 1 or more")]
    [InlineData("data/boxes", "gemsChance: 10", "gemsChance: 101",
        "content/data/boxes.yaml: boxes[0]: every chance must be from 0 to 100",
        "content/data/boxes.yaml: boxes[0]: the gem and token chances may add up to 85 at most",
        "content/data/pass.yaml: DefaultPassItems[3].iBox: every chance must be from 0 to 100",
        "content/data/pass.yaml: DefaultPassItems[3].iBox: the gem and token chances may add up to 85 at most")]
    public void Each_rule_of_the_languages_finds_its_fault_and_nothing_else(string file, string good, string broken, params string[] problems)
    {
        // English is the language the others are compared with. When its text loses {0}, the
        // problem is still reported against ru, and a term that only ru has is reported as missing
        // from en. An empty text counts as missing. A format does not count as a difference:
        // {0:D2} matches {0}, so that row lists no problems and expects an empty result.
        var folder = CopyOfContent();
        var path = Path.Combine(folder, $"{file}.yaml");
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, broken));

        // Equal compares the order as well as the text. The row that adds drop-spare before
        // drop-extra expects them back in alphabetical order. A gem chance of 101 breaks two
        // rules, the range of 0 to 100 and the sum of 85, and both are told for the box and again
        // for the pass reward that refers to it, which makes four.
        Assert.Equal(problems, ContentCheck.Run(folder, Sources));
    }

    /// <summary>
    /// A table that does not load cannot say which terms it names, so those would all look unused
    /// and bury the real fault. The search for unused terms has to be left out until every table
    /// loads.
    /// </summary>
    [Fact]
    public void While_a_table_fails_to_load_no_term_is_called_unused()
    {
        var folder = CopyOfContent();
        var boxes = Path.Combine(folder, "data/boxes.yaml");
        File.WriteAllText(boxes, File.ReadAllText(boxes).Replace("price: 30", "prise: 30"));
        // The term goes into both languages, so that a difference between them adds no problem of
        // its own. The line break in front keeps it off the file's last line, should that line not
        // end with one.
        foreach (var language in new[] { "en", "ru" })
            File.AppendAllText(Path.Combine(folder, $"locales/{language}/boxes.yaml"), "\ndrop-spare: Spare\n");

        var problems = ContentCheck.Run(folder, Sources);
        // Shows that the table did fail to load. Without this the next assertion could fail, or
        // pass, for a reason that has nothing to do with the rule.
        Assert.Contains(problems, line => line.Contains("'prise'"));
        // With the tables loaded, the same spare term is reported as one that nothing uses, as the
        // last row of the faults above expects.
        Assert.DoesNotContain(problems, line => line.Contains("nothing uses"));
    }

    // Each way the source asks for a name, quoting one that does not exist. The server's files name no terms of the game.
    [Theory]
    [InlineData("Loc.Get(\"nope\");", "term 'nope'")]
    [InlineData("Loc.Format(\"nope\", 3);", "term 'nope'")]
    [InlineData("Text(\"nope\", TextStyles.Body);", "term 'nope'")]
    [InlineData("label.Term(\"nope\");", "term 'nope'")]
    [InlineData("Notification.ViewLangKey.Raise(\"nope\");", "term 'nope'")]
    [InlineData("Notification.ViewLangKeyObj.Raise(\"nope\", 4);", "term 'nope'")]
    [InlineData("TextButton(\"ok\", Palette.Green, \"nope\", Close);", "term 'nope'")]
    [InlineData("Loc.Get(isOn ? \"free\" : \"nope\");", "term 'nope'")]
    [InlineData("Loc.Get(isOn ? \"nope\" : \"free\");", "term 'nope'")]
    [InlineData("App.Audio.Play(\"nope\");", "sound 'nope'")]
    [InlineData("Sound(\"nope\");", "sound 'nope'")]
    [InlineData("Art.Get(\"icons/nope\");", "sprite 'icons/nope'")]
    public void Each_way_of_naming_a_term_a_sound_or_a_sprite_is_checked(string code, string missing)
    {
        // The same code is given under two paths, one of the game and one of the server. A problem
        // for the game's path alone shows that FindMissing passes over the server's files.
        var source = new SourceScan(new() { ["src/VornaBox.Game/Screen.cs"] = code, ["src/VornaBox.Server/Form.cs"] = code });

        // One problem per row also shows that the other strings in the call are left alone or
        // exist: 'free' brings no report on either side of the condition. A new way of asking for
        // a name needs a row here, or a misspelt name in it could go unnoticed.
        Assert.Equal([$"src/VornaBox.Game/Screen.cs: there is no {missing}"], source.FindMissing(GameContent.Current));
    }

    // A term counts as used when it is quoted whole, or starts like a name that the code puts together.
    [Theory]
    [InlineData("whole", true)]
    [InlineData("stem-one", true)]
    [InlineData("joined-two", true)]
    [InlineData("setting", true)]
    [InlineData("stem", false)]
    [InlineData("wholesale", false)]
    [InlineData("other-stem-one", false)]
    public void A_term_is_used_when_the_source_quotes_it_or_its_stem(string term, bool used)
    {
        // Here the server's file does count, unlike in FindMissing: its langKey marks 'setting' as
        // used. From the interpolated string and the joined one, only the fixed beginning is
        // known, so 'stem-' and 'joined-' are kept as stems. 'stem-one' begins with one and is
        // used. 'stem' lacks the dash, 'other-stem-one' has the stem in the middle, and
        // 'wholesale' only begins with 'whole', which was quoted as a complete name and must match
        // in full.
        var source = new SourceScan(new()
        {
            ["src/VornaBox.Game/Screen.cs"] = """Text("whole", style); Loc.Get($"stem-{kind}"); Loc.Get("joined-" + kind);""",
            ["src/VornaBox.Server/defaults.json"] = """{ "langKey": "setting" }""",
        });

        Assert.Equal(used, source.Mentions(term));
    }

    /// <summary>
    /// Copies the shipped YAML into this case's scratch folder and returns the new root, ready to
    /// be edited and passed to Run. It may be called once per test: File.Copy does not overwrite,
    /// so a second call would throw on the first file.
    /// </summary>
    private string CopyOfContent()
    {
        var copy = Path.Combine(scratch.FullName, "content");
        // Only YAML is taken, at any depth, which covers both the data tables and the locales and
        // leaves the other kinds of content behind.
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            // The path below the root is kept, because the tests find their file by it, as in
            // data/boxes or locales/ru/boxes, and files of the same name exist in several folders.
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            // File.Copy does not create folders. Create does nothing when the folder is already
            // there, so it can run for each file.
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }
}

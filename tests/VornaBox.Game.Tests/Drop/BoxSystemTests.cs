/*
 * Plays box openings and rewards in a running game held by GameHarness, and compares what the
 * record books with what the reveal shows. A reward starts either with a tap on a box button or
 * with a raised BoxSystem signal; TapThroughReveal then takes the reveal to its end, after which
 * the tests read the record, the menu and the labels. The signals, tables and managers are static,
 * so each test builds its harness before touching them. Listeners on VisualPanel are subscribed
 * before the reward is raised, or they would miss its first panels.
 */
using System.Text.RegularExpressions;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Content;
using VornaBox.Drop;
using VornaBox.Drop.Boosters;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.Drop.Reveal;
using VornaBox.Drop.Reveal.Panels;
using VornaBox.Drop.Reveal.Summary;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Navigation;
using VornaBox.State.Wallet;
using VornaBox.Theme;

namespace VornaBox.Tests.Drop;

public sealed class BoxSystemTests
{
    /// <summary>
    /// Looked up anew at each use, and so only after the test has built its harness.
    /// </summary>
    private static Box Crate => BoxTable.Get(BoxType.Box);

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(5)]
    public void A_new_player_opens_every_box_and_keeps_exactly_what_the_summaries_showed(float secondsBetweenTaps)
    {
        using var game = new GameHarness();
        // Coins and gems start from the record, because the expected totals are built by adding
        // what each summary shows.
        var (coins, gems, points, fighters) = (game.Record.Coins, game.Record.Gems, 0, 1);
        foreach (var box in Enum.GetValues<BoxType>().Select(BoxTable.Get))
        {
            game.Tap($"box-{box.type}/open", thenWait: 0);
            if (box.type == BoxType.AdBox)
                game.WatchVideo();
            game.TapUntil<FinalPanel>(secondsBetweenTaps);
            game.Wait(1);

            // The first path finds the bonus captions as well, so taking them off leaves the
            // coins. Captions of 50 and a bonus of 3 sum to 53, which books 50 coins, and 3 gems
            // less the price of the box.
            coins += Amounts("ResultResource/caption") - Amounts("bonus/caption");
            gems += Amounts("bonus/caption") - box.price;
            points += Amounts("ResultPoints/caption");
            fighters += game.FindAll("ResultSkirmer").Count;
            game.TapThroughReveal();
            Assert.Equal(Menu.Main, game.Menu);
        }

        // Reading the record only after a restart proves that the rewards were saved and not just
        // held in memory.
        game.Restart();
        var record = game.Record;
        Assert.Equal((coins, gems), (record.Coins, record.Gems));
        Assert.Equal((points, fighters), (record.skirmers.Sum(fighter => fighter.pointsValue), SkirmerManager.SKIRMER_COUNT));
        // The first counter covers all five boxes, the others one kind each.
        Assert.Equal([5, 1, 1, 1, 1, 1], new[]
        {
            record.ObscuredAllBox, record.ObscuredBox, record.ObscuredBigBox, record.ObscuredMegaBox, record.ObscuredAdBox,
            record.ObscuredVornaBox,
        });
        Assert.True(record.Level > 0);

        // Takes the first run of digits of each caption, so an amount must be written without
        // separators. No caption at all sums to 0, while a caption without digits throws in
        // int.Parse.
        int Amounts(string path) =>
            game.FindAll(path).OfType<Label>().Sum(tile => int.Parse(Regex.Match(tile.Text, @"\d+").Value));
    }

    [Fact]
    public void A_box_from_its_button_pays_its_trophies_and_tokens()
    {
        using var game = new GameHarness();
        game.Tap("box-Box/open");

        // Totals are compared here, not gains, which relies on a new game starting without
        // trophies and tokens.
        Assert.Equal((Crate.trophy, Crate.token), (TrophyController.Trophy, BattlePassController.Tokens));
    }

    [Fact]
    public void A_box_that_is_not_paid_for_stays_shut()
    {
        // One gem less than the price is the closest a player can come without being able to pay.
        using var game = new GameHarness(record => record.Gems = BoxTable.Get(BoxType.BigBox).price - 1);
        game.Tap("box-BigBox/open");
        Assert.NotNull(game.Toast);

        game.Tap("box-AdBox/open", thenWait: 1);
        game.AbandonVideo();
        // Neither the unaffordable box nor the abandoned video may count as an opened box or leave
        // the main menu.
        Assert.Equal((0, Menu.Main), (game.Record.ObscuredAllBox, game.Menu));
    }

    /// <summary>
    /// The first row meets all three conditions, and each other row breaks exactly one of them.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, true, false)]
    public void Trophies_come_from_boxes_only_online_and_before_battles(bool hasValues, bool online, bool hasBattles, bool gives)
    {
        using var game = new GameHarness(new Setup { Online = online });
        game.Record.BATTLES_BERSION_TROPHY = hasBattles;
        var tokens = BattlePassController.Tokens;
        BoxSystem.OnOpenBox.Raise(Crate, new BoxSystemSettings(hasValues, dontClose: false));

        // The panel with the values must appear exactly when they are paid, so it is checked
        // together with the trophies.
        Assert.Equal((gives ? Crate.trophy : 0, gives), (TrophyController.Trophy, game.Shows("box-values")));
        Assert.Equal(tokens + (gives ? Crate.token : 0), BattlePassController.Tokens);
    }

    [Fact]
    public void Loot_shows_a_skins_fighter_first_skips_what_cannot_be_shown_and_opens_its_boxes_last()
    {
        using var game = new GameHarness(record => record.Own(fighters: 15));
        // The loot asks for a random fighter that cannot be given, which logs an error; it is
        // announced before the signal is raised.
        game.ExpectError("скирмеров: 0");
        // Online and before battles a box from the shop would pay trophies and tokens, so that none are paid shows.
        Assert.True(InternetController.IsInternetEnable && !game.Record.BATTLES_BERSION_TROPHY);
        var tokens = BattlePassController.Tokens;
        var skin = SkirmerManager.GetSkirmer(40).skins[0];
        var shown = new List<ItemType>();
        using var listener = VisualPanel.OnInitialize.Subscribe(item => shown.Add(item.type));

        BoxSystem.OnGetLoot.Raise(
        [
            new(new BoxItem(Crate, 2)), new(new RandomSkirmerItem(RarityType.Rare)), new(skin), new() { type = ItemType.pin },
            new(new RandomSkirmerItem(RarityType.Epic)),
        ], false);
        game.TapThroughReveal();

        // Five rewards go in, but the pin without data and one of the two random fighters are not
        // shown. Only the first four panels are compared, because the contents of the two boxes
        // follow.
        Assert.Equal([ItemType.skirmer, ItemType.skin, ItemType.skirmer, ItemType.box], shown[..4]);
        Assert.Equal((2, true, Menu.Main), (game.Record.ObscuredBox, skin.isUnlock, game.Menu));
        Assert.Equal((0, tokens), (TrophyController.Trophy, BattlePassController.Tokens));
    }

    // A skin of a fighter still locked comes with the fighter, shown first; an owned fighter's skin comes alone.
    [Theory]
    [InlineData(false, new[] { ItemType.skirmer, ItemType.skin })]
    [InlineData(true, new[] { ItemType.skin })]
    public void A_skin_reward_brings_its_locked_fighter_first(bool isOwned, ItemType[] revealed)
    {
        using var game = new GameHarness(record => record.skirmers[40].Unlocked = isOwned);
        var (fighter, shown) = (SkirmerManager.GetSkirmer(40), new List<ItemType>());
        using var listener = VisualPanel.OnInitialize.Subscribe(item => shown.Add(item.type));

        BoxSystem.OnGetSkin.Raise(fighter.skins[1], false);
        // Checked before any tap, so both unlocks are booked when the signal is raised and do not
        // depend on the reveal.
        Assert.Equal((true, true), (fighter.Unlocked, fighter.skins[1].isUnlock));
        game.TapThroughReveal();

        Assert.Equal(revealed, shown);
        game.Restart();
        Assert.Equal((true, true), (game.Record.skirmers[40].Unlocked, game.Record.skins[fighter.skins[1].ID]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Queued_boxes_are_given_once_when_the_game_is_closed_or_minimised(bool isClosed)
    {
        using var game = new GameHarness();
        var boxesShown = 0;
        // The listener stays subscribed through the restart, so boxes revealed only after it would
        // be counted too.
        using var listener = VisualPanel.OnInitialize.Subscribe(item => boxesShown += item.type == ItemType.box ? 1 : 0);
        // The gems come first, so the three boxes are still waiting when the game is closed or
        // minimised.
        BoxSystem.OnGetLoot.Raise([new(new ResourceItem(ResourceType.Gems, 5)), new(new BoxItem(Crate, 3))], false);

        if (!isClosed)
        {
            game.StayAway(TimeSpan.FromSeconds(5));
            game.TapThroughReveal();
        }

        game.Restart();
        // The record holds 3 either way, neither lost nor given twice. After closing they are
        // booked without a reveal; after a short absence the player still sees all three.
        Assert.Equal((3, isClosed ? 0 : 3), (game.Record.ObscuredBox, boxesShown));
    }

    [Fact]
    public void The_first_tap_skips_a_clip_the_second_moves_on_and_the_menu_comes_back()
    {
        using var game = new GameHarness();
        game.Go("more", "settings");
        var legend = SkirmerManager.GetSkirmer(40);
        // The true asks for the settings menu to come back, which the last check relies on.
        BoxSystem.OnGetSkirmer.Raise(legend, true);
        // Early enough in the clip that its sound has not played yet.
        game.Wait(0.4f);
        Assert.DoesNotContain(legend.rarity.audioClip, game.Sounds);

        // Escape counts as a tap. The first one ends the clip but keeps the panel, and the skipped
        // sound must still play exactly once.
        game.Press(Key.Escape);
        Assert.IsType<SkirmerPanel>(game.RevealPanel);
        Assert.Single(game.Sounds, legend.rarity.audioClip);

        game.Tap("reveal", thenWait: 0);
        Assert.Equal((null, Menu.Setting), (game.RevealPanel, game.Menu));
    }

    // Each single reward is booked before it is shown, and given in the settings it brings them back, or else the main menu.
    [Theory]
    [InlineData("resources", true)]
    [InlineData("resource", false)]
    [InlineData("points", true)]
    [InlineData("advance", false)]
    [InlineData("skirmer", true)]
    [InlineData("gear", true)]
    public void A_single_reward_is_booked_at_once_and_brings_back_the_menu_it_asks_for(string reward, bool isClose)
    {
        using var game = new GameHarness(record =>
        {
            // With both currencies at 0, the check for an amount is a plain comparison with what
            // was given.
            record.Own(fighters: 1, level: 6);
            (record.Coins, record.Gems) = (0, 0);
        });
        game.Go("more", "settings");
        var (fighter, ended) = (SkirmerManager.GetSkirmer(0), 0);
        var (gadget, points) = (fighter.gadgetData[1], fighter.Points);
        // The chosen arm raises its signal while the switch is evaluated and hands back only the
        // check, which then runs before the first tap.
        Func<bool> booked = reward switch
        {
            "resources" => Raise<List<ResourceItem>>(BoxSystem.OnGetResources,
                [new(ResourceType.Coins, 70), new(ResourceType.Gems, 3)], () => (Resource.Coins, Resource.Gems) == (70, 3)),
            "resource" => Raise<ResourceItem>(BoxSystem.OnGetResource, new(ResourceType.Gems, 9), () => Resource.Gems == 9),
            "points" => Raise<PointsItem>(BoxSystem.OnGetPoints, new(fighter, 25), () => fighter.Points == points + 25),
            "advance" => Raise(BoxSystem.OnGetAdvance, gadget, () => gadget.isUnlock),
            "skirmer" => Raise(BoxSystem.OnGetSkirmer, SkirmerManager.GetSkirmer(9),
                () => SkirmerManager.GetSkirmer(9).Unlocked && !SkirmerChances.lockedSkirmers.Exists(locked => locked.id == 9)),
            _ => GiveGear(),
        };
        Assert.True(booked());

        game.TapThroughReveal();
        // The callback of the gear has run once by the end of the reveal; for the other rewards
        // the counter stays at 0.
        Assert.Equal((isClose ? Menu.Setting : Menu.Main, reward == "gear" ? 1 : 0), (game.Menu, ended));

        // Raises at once and returns the check unrun, so that every kind of reward fits the same
        // switch.
        Func<bool> Raise<T>(Signal<T, bool> signal, T value, Func<bool> isBooked)
        {
            signal.Raise(value, isClose);
            return isBooked;
        }

        // Gear is checked through its callback instead of the record: it must not have run when
        // the reveal starts.
        Func<bool> GiveGear()
        {
            BoxSystem.OnGetGear.Raise(new GearItem(GearType.Health, 0, fighter), () => ended++, isClose);
            return () => ended == 0;
        }
    }

    [Fact]
    public void The_seventh_box_is_followed_by_an_interstitial()
    {
        using var game = new GameHarness();
        for (var box = 1; box <= 7; box++)
        {
            game.Tap("box-Box/open");
            game.TapThroughReveal();
            game.Wait(1);
            // Checked after every box, so an interstitial that comes too early fails as well as a
            // missing one.
            Assert.Equal(box == 7, game.Shows("spot"));
        }
    }

    // A loot with no box in it has no boxes to open afterwards, and so no box to count either.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_that_are_not_boxes_do_not_count_towards_the_interstitial(bool isLoot)
    {
        using var game = new GameHarness();
        for (var box = 1; box <= 6; box++)
        {
            game.Tap("box-Box/open");
            game.TapThroughReveal();
        }

        // This reward follows six boxes, so if it were counted it would be the seventh and bring
        // the interstitial.
        if (isLoot)
            BoxSystem.OnGetLoot.Raise([new(new ResourceItem(ResourceType.Coins, 10))], false);
        else
            BoxSystem.OnGetResource.Raise(new ResourceItem(ResourceType.Coins, 10), false);
        game.TapThroughReveal();
        game.Wait(1);
        Assert.False(game.Shows("spot"));

        // The real seventh box must still bring it, which shows that the reward did not reset the
        // count either.
        game.Tap("box-Box/open");
        game.TapThroughReveal();
        game.Wait(1);
        Assert.True(game.Shows("spot"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_box_brings_back_the_menu_it_was_opened_in_only_when_asked(bool dontClose)
    {
        using var game = new GameHarness();
        game.Go("more", "settings");
        BoxSystem.OnOpenBox.Raise(Crate, new BoxSystemSettings(hasValues: false, dontClose));
        game.TapThroughReveal();

        Assert.Equal((dontClose ? Menu.Setting : Menu.Main, 1), (game.Menu, game.Record.ObscuredBox));
    }

    // Closing an interstitial starts the count again: six rounds of boxes only count, the seventh brings the next.
    [Fact]
    public void After_an_interstitial_the_boxes_count_up_to_the_next_one_afresh()
    {
        using var game = new GameHarness();
        var shown = new List<int>();
        for (var box = 1; box <= 15; box++)
        {
            game.Tap("box-Box/open");
            game.TapThroughReveal();
            game.Wait(1);
            if (game.Shows("spot"))
            {
                shown.Add(box);
                // Without closing it the panel would still be there after the next box, and that
                // box would be noted as well.
                game.AbandonVideo();
            }
        }

        // Counting from the closed one, the second comes at 7 + 7 = 14; the fifteenth round shows
        // that none follows directly.
        Assert.Equal([7, 14], shown);
    }

    // The luck booster adds 1 percent to every roll, and the other one doubles the amounts.
    [Theory]
    [InlineData("extraChance", 0, 1)]
    [InlineData("coefficient", 1, 2)]
    public void A_booster_runs_for_its_time_after_a_whole_video(string booster, float off, float on)
    {
        using var game = new GameHarness();
        // A delegate, so that each check reads the present value of the static field and not a
        // copy from the start.
        var value = () => booster == "coefficient" ? DropValues.coefficient : DropValues.extraChance;
        game.Go($"booster-{booster}", "watchvideo");
        game.Wait(1);
        // A video that is not watched to its end must leave the booster off.
        game.AbandonVideo();
        Assert.Equal(off, value());

        game.Go($"booster-{booster}", "watchvideo");
        game.WatchVideo();
        // While the booster runs, tapping it must not offer another video.
        game.Tap($"booster-{booster}");
        Assert.Equal((on, false), (value(), game.Shows("watchvideo")));
        var seconds = GameContent.Get<VideoRewardTable>().boosters.Single(one => $"{one.type}" == booster).seconds;
        Assert.Equal($"{seconds}", game.TextOf("AdBusterController/time"));

        // Just over a second is added to the time from the table, so the booster has surely ended;
        // after that the video is on offer again.
        game.Wait(seconds + 1.1f);
        Assert.Equal(off, value());
        game.Tap($"booster-{booster}");
        Assert.True(game.Shows("watchvideo"));
    }

    [Fact]
    public void The_chances_panel_shows_the_drops_own_fighter_chance()
    {
        using var game = new GameHarness();
        game.Tap("box-Box/info");

        // 43 fighters left make 7.963%, of which 52% are rare.
        var chances = game.FindAll("chance").OfType<Label>().Select(label => label.Text).ToList();
        // 82.0370 is what 10 for the last entry and 7.963 for the fighters leave of 100, and
        // 4.1407 is 52% of 7.963. A chance of zero is written in grey instead of white.
        Assert.Equal(
            [White("82.0370%"), White("4.1407%"), $"<color={Palette.Grey.ToHex()}>0.0000%</color>", White("10.0000%")],
            new[] { chances[0], chances[1], chances[7], chances[9] });

        static string White(string text) => $"<color=#FFFFFFFF>{text}</color>";
    }
}

/*
 * Plays the pass screen as a player would: a test seeds a record through GameHarness, taps tiles
 * and buttons by name, then compares the record, the toast and what is shown. Tiers run from 0 to
 * 70, and the free track's claims are seeded as a list of flags, one per tier starting at tier 0.
 * Rewards that open a reveal must be tapped through before the road can be used again. Where a
 * purchase or claim has to outlast the session, the game is restarted and read again. A few tests
 * go past the buttons and call the controller or a component directly.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Pass.Road;
using VornaBox.Online.Profile;
using VornaBox.Platform.Localization;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.State;

namespace VornaBox.Tests.Modes.Pass;

public sealed class PassScreenTests
{
    /// <summary>
    /// Looked up at each read, so the fighter comes from the game that is running now and not from
    /// that of an earlier test.
    /// </summary>
    private static Skirmer Nova => SkirmerManager.GetSkirmer(53);

    [Fact]
    public void Boxes_earn_a_tier_whose_free_reward_is_claimed_once()
    {
        using var game = new GameHarness();
        // How many boxes a tier takes is left open; the loop only needs the tokens from boxes to
        // move the stage off 0.
        while (game.Record.battlePassStage == 0)
        {
            game.Tap("box-Box/open");
            game.TapThroughReveal();
        }

        // Tier 0 has a free reward of its own, so reaching tier 1 leaves two to claim.
        Assert.Equal("2", game.TextOf("badge-BattlePass"));
        var coins = game.Record.Coins;
        game.Go("pass", "free-1");
        game.TapThroughReveal();
        // The second tap falls on a claimed tile. It must neither pay another 100 coins nor leave
        // the pass.
        game.Tap("free-1");
        Assert.Equal((Menu.BattlePass, coins + 100), (game.Menu, game.Record.Coins));

        // Two different refusals: tier 2 has not been reached yet, while tier 1 has been reached
        // but its premium reward needs the pass.
        game.Tap("free-2");
        Assert.Equal(Loc.Get("battlepass-getmore"), game.Toast);
        game.Tap("premium-1");
        Assert.Equal(Loc.Get("battlepass-getvornapass"), game.Toast);
        game.Tap("home");
        Assert.Equal("1", game.TextOf("badge-BattlePass"));

        // The claim must be in the saved record, or the badge would count free-1 again and show 2.
        game.Restart();
        Assert.Equal("1", game.TextOf("badge-BattlePass"));
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void The_pass_opens_on_the_first_reward_to_claim_and_stays_put_over_a_reveal(bool isPremium, int tier)
    {
        using var game = new GameHarness(record =>
        {
            (record.battlePassStage, record.battlePassPremiumUnlocked) = (40, isPremium);
            // Twenty flags claim tiers 0 to 19 on the free track only. Without the pass the first
            // reward left is at tier 20; with it, the premium reward of tier 0 is still waiting,
            // so the road opens there.
            record.passDefaultBonuses = [.. Enumerable.Repeat(true, 20)];
        });

        game.Tap("pass", thenWait: 0);
        Assert.Equal(game.Find("road").ScreenPosition.X, game.Find($"tier-{tier}").ScreenPosition.X, tolerance: 1);

        // Tier 31 is within the 40 reached and is claimed ahead of earlier tiers, so the pass sets
        // no order of claims.
        game.Tap("free-31");
        game.TapThroughReveal();
        // The claimed tile must still be within reach: closing the reveal may not send the road
        // back to the first unclaimed reward.
        Assert.NotNull(game.Reach(game.Find("free-31")));
    }

    [Theory]
    [InlineData(960, 540, 0)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 2)]
    [InlineData(1440, 1080, 1)]
    [InlineData(2560, 1080, 1)]
    public void The_track_signs_show_whole_whichever_tier_the_pass_opens_on(int width, int height, int claimed)
    {
        // The number of claimed tiers decides where the road opens, so 0, 1 and 2 put different
        // tiles beside the signs, at several screen shapes.
        using var game = new GameHarness(new Setup
        {
            Pixels = new(width, height),
            Record = record => (record.battlePassStage, record.passDefaultBonuses) = (5, [.. Enumerable.Repeat(true, claimed)]),
        });
        game.Tap("pass", thenWait: 1);
        // Checked first, so that the signs below are measured with the road at the tier the case
        // is about.
        Assert.Equal(game.Find("road").ScreenPosition.X, game.Find($"tier-{claimed}").ScreenPosition.X, tolerance: 1);

        var poster = GameHarness.AreaOf(game.Get<PassShowcase>().Node);
        var signs = game.Get<BattlePassGenerator>().Node.Descendants().OfType<Label>()
            .Where(label => label.IsShown && (label.Text == Loc.Get("battlepass-title") || label.Text == Loc.Get("battlepass-free")))
            .Select(GameHarness.AreaOf).ToList();
        // One sign for each track. Hidden labels with the same words are left out, and a missing
        // sign would otherwise let the range check pass on a shorter list.
        Assert.Equal(2, signs.Count);
        // Screen positions count from the middle of the stage. The left edge must lie right of the
        // poster, and the upper bound takes off the sign's own width: on a stage 1600 wide, a sign
        // 200 wide may start at 600 at most, which ends it at the edge, 800.
        Assert.All(signs, sign => Assert.InRange(sign.Min.X, poster.Max.X, game.Stage.Size.X / 2 - (sign.Max.X - sign.Min.X)));
    }

    [Theory]
    [InlineData("plain", 1689, 1689, false, 0)]
    [InlineData("plain", 3000, 1310, true, 0)]
    [InlineData("bundle", 2489, 2489, false, 0)]
    [InlineData("bundle", 3000, 510, true, 12)]
    public void The_pass_is_bought_alone_or_with_tiers(string offer, int gems, int gemsLeft, bool isPremium, int tier)
    {
        // The plain pass costs 1690 and the bundle 2490, so 1689 and 2489 are one gem short. From
        // 3000 the purchases leave 1310 and 510, and only the bundle adds its 12 tiers.
        using var game = new GameHarness(record => record.Gems = gems);

        game.Go("pass", "get-pass");
        var pitch = game.TextOf("pass-offer");
        Assert.Contains("tiers +12", pitch);
        Assert.Contains("<style=Crossed>3490</style> <sprite name=Gem>1690", pitch);
        Assert.Contains("<style=Crossed>4990</style> <sprite name=Gem>2490", pitch);
        Assert.StartsWith("Nova\nLaser Dot\nStargazer\nTsarina\n", pitch);
        game.Tap(offer);
        var (name, price) = offer == "bundle" ? ("Pass Bundle", 2490) : ("Vorna Pass", 1690);
        Assert.Contains("Confirm purchase", game.TextOf("popup"));
        Assert.Contains($"{name}</color></size>\nBuy it for this season?", game.TextOf("popup"));
        Assert.EndsWith($"<sprite name=Gem>{price}", game.TextOf("confirm"));
        // The price is settled here and not when the offer is tapped, so even a player who is
        // short of gems gets as far as the confirmation.
        game.Tap("confirm");

        Assert.Equal((gemsLeft, isPremium, tier),
            (game.Record.Gems, game.Record.battlePassPremiumUnlocked, game.Record.battlePassStage));
        Assert.Equal((isPremium, !isPremium), (game.Shows("pass-bought"), game.Shows("get-pass")));
        Assert.Equal(isPremium ? null : Loc.Get("not-gems"), game.Toast);
        // The pass also opens the premium colours and moves the nickname to one of them; a refused
        // purchase must leave both alone.
        Assert.Equal((isPremium, isPremium), (game.Record.PremiumColors, game.Record.NickColorID >= ProfileData.PlainColors));

        // The button that sells the pass must stay away after a restart once the pass is bought,
        // and must still be there if the purchase failed.
        game.Restart();
        game.Tap("pass");
        Assert.Equal(!isPremium, game.Shows("get-pass"));
    }

    [Fact]
    public void The_bundle_brings_Nova_within_reach_at_once()
    {
        // Exactly the price of the bundle. Its 12 tiers carry a new record past tier 10, so Nova
        // can be claimed in the same visit, without a restart in between.
        using var game = new GameHarness(record => record.Gems = VornaPassConstant.PackPassPrice);

        game.Go("pass", "get-pass", "bundle", "confirm", "skip", "premium-10");
        game.TapThroughReveal();

        Assert.True(Nova.Unlocked);
    }

    // The trophy road wants two fighters to choose from, and pays gems to one alone; the pass gives them to the one.
    [Fact]
    public void Power_points_of_the_pass_go_to_the_only_fighter_that_can_take_them_and_its_gems_are_paid()
    {
        using var game = new GameHarness(record => (record.battlePassStage, record.Gems) = (4, 0));
        // Single also guards the setup: it throws unless exactly one fighter is unlocked, which is
        // the case under test.
        var fighter = game.Record.skirmers.Single(fighter => fighter.Unlocked);
        var points = fighter.pointsValue;

        game.Go("pass", "free-4");
        game.TapThroughReveal();
        // The gems must still be 0 here, since a reward turned into gems would show up in this
        // count.
        Assert.Equal((points + 30, 0), (fighter.pointsValue, game.Record.Gems));

        // The tile that does hold gems comes second, so its 20 cannot be confused with a payment
        // in place of the power points.
        game.Tap("free-2");
        game.TapThroughReveal();
        Assert.Equal(20, game.Record.Gems);
    }

    [Fact]
    public void Every_reward_can_be_claimed_and_none_of_them_feeds_the_pass()
    {
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.battlePassPremiumUnlocked, record.Interstitial) = (70, true, false));
        game.Tap("pass");

        var tiers = GameManager.engine.battlePass.Stages;
        // Both tracks are claimed tier by tier with every tier already reached, so no tap is
        // refused for want of progress.
        foreach (var tile in tiers.SelectMany(tier => new[] { $"premium-{tier.ID}", $"free-{tier.ID}" }))
        {
            game.Tap(tile, thenWait: 0);
            game.TapThroughReveal();
            // Some claims end in a notice, which has to be collected before the next tile can be
            // tapped.
            if (game.Shows("popup"))
                game.Tap("collect");
        }

        // No claim may be left over, and the boxes among the rewards must give no tokens, though
        // boxes opened from the main menu do.
        Assert.Equal((0, 0), (BattlePassController.Notify, BattlePassController.Tokens));
        Assert.Equal(3, Nova.skins.Count(skin => skin.isUnlock));
    }

    [Theory]
    [InlineData("premium-10", 300)]
    [InlineData("premium-5", 50)]
    public void A_reward_of_no_use_is_paid_in_gems(string tile, int gems)
    {
        using var game = new GameHarness(record =>
        {
            // With the fighters owned and their points at the maximum, neither tile has anything
            // to add, so the claim turns into gems.
            record.Own(GameManager.COUNT_SKIRMERS);
            record.skirmers.ForEach(fighter => fighter.pointsValue = GameManager.MAX_POINTS);
            (record.Gems, record.battlePassStage, record.battlePassPremiumUnlocked) = (0, 10, true);
        });

        // The tile is tapped again after the notice. The gem total and the absent popup show that
        // the payment is made once.
        game.Go("pass", tile, "collect", tile);

        Assert.Equal(gems, game.Record.Gems);
        Assert.False(game.Shows("popup"));
    }

    // From tier 67 the third tap reaches the last tier, where nothing is left to offer.
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 3, true)]
    [InlineData(67, 3, false)]
    public void Quick_taps_on_one_spot_buy_tier_after_tier_and_three_bring_the_offer_of_all(int from, int taps, bool isOffered)
    {
        // Claiming as many tiers as have been reached leaves the last reached one as the next
        // reward, so the road opens at that end and not at tier 0.
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.passDefaultBonuses, record.Gems) = (from, [.. Enumerable.Repeat(true, from)], 1000));
        game.Tap("pass");
        // The position is read once and all taps go there, so the button must stay under the
        // finger while the road moves on.
        var spot = game.Find("buy-tier").ScreenPosition;

        for (var tap = 0; tap < taps; tap++)
            game.TapAt(spot, thenWait: 0.1f);
        game.Wait(2);

        // Each tap costs 200 gems: three from tier 0 leave 400. At tier 67 the third tap ends the
        // road, so no offer appears.
        Assert.Equal((from + taps, 1000 - 200 * taps, isOffered),
            (game.Record.battlePassStage, game.Record.Gems, game.Shows("buy-all")));
        // From tier 0, three taps leave 67 tiers, priced at 13400. The player holds only 400 by
        // then, so the offer does not wait until it can be afforded.
        if (isOffered)
            Assert.Equal($"All remaining tiers for <sprite name=Gem>{(70 - from - taps) * 200}", game.TextOf("buy-all"));
        // An offer left untouched goes away by itself within this wait.
        game.Wait(11);
        Assert.False(game.Shows("buy-all"));
    }

    // The seconds between taps. A count window lasts 2 seconds from its first tap, and the next tap opens a new one.
    [Theory]
    [InlineData(true, 1.0, 0.8)]
    [InlineData(false, 1.0, 1.2)]
    [InlineData(false, 0.1, 2.1, 0.1)]
    [InlineData(true, 0.1, 2.1, 0.1, 0.1)]
    public void The_offer_of_all_needs_three_taps_within_one_window(bool isOffered, params double[] gaps)
    {
        // Gaps of 1.0 and 0.8 put the third tap at 1.8 seconds, inside the window; 1.0 and 1.2 put
        // it at 2.2, outside. With 0.1, 2.1 and 0.1 the taps fall at 0, 0.1, 2.2 and 2.3, two in
        // each window, and one more at 2.4 makes three in the second.
        using var game = new GameHarness(record => record.Gems = 2000);
        game.Tap("pass");
        var spot = game.Find("buy-tier").ScreenPosition;

        // One frame is taken off the wait, so that the gap runs from tap to tap with the frame of
        // the tap itself included.
        foreach (var gap in gaps)
            game.TapAt(spot, thenWait: (float)gap - GameHarness.FrameSeconds);
        // The closing tap makes one more tap than there are gaps, hence the Length + 1 below.
        game.TapAt(spot, thenWait: 2);

        Assert.Equal((gaps.Length + 1, isOffered), (game.Record.battlePassStage, game.Shows("buy-all")));
    }

    [Fact]
    public void The_offer_of_all_goes_once_the_last_tier_is_bought_and_keeps_its_price_up_to_then()
    {
        // Three taps lead from 65 to 68, leaving two tiers at 200. Each further purchase must
        // lower the offer already on screen, to 200 and then to nothing.
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.passDefaultBonuses, record.Gems) = (65, [.. Enumerable.Repeat(true, 65)], 2000));
        game.Tap("pass");
        var spot = game.Find("buy-tier").ScreenPosition;
        for (var tap = 0; tap < 3; tap++)
            game.TapAt(spot, thenWait: 0.1f);
        game.Wait(2);
        Assert.Equal("All remaining tiers for <sprite name=Gem>400", game.TextOf("buy-all"));

        game.Tap("buy-tier");
        Assert.Equal("All remaining tiers for <sprite name=Gem>200", game.TextOf("buy-all"));
        game.Tap("buy-tier");

        Assert.Equal((70, 1000), (game.Record.battlePassStage, game.Record.Gems));
        Assert.False(game.Shows("buy-all"));
    }

    [Fact]
    public void The_last_tier_can_be_bought_with_the_road_at_its_end()
    {
        // Tiers 0 to 70 make 71 flags, so the free track has nothing left to claim. The gems cover
        // one tier exactly.
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.passDefaultBonuses, record.Gems) = (69, [.. Enumerable.Repeat(true, 71)], 200));

        game.Go("pass", "buy-tier");

        Assert.Equal((70, 0, "Tier 70 unlocked!"), (game.Record.battlePassStage, game.Record.Gems, game.Toast));
        Assert.Equal(game.Find("road").ScreenPosition.X, game.Find("tier-70").ScreenPosition.X, tolerance: 1);
    }

    [Fact]
    public void On_the_last_tier_no_tier_is_sold_and_no_gem_is_taken()
    {
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.battlePassToken, record.Gems) = (70, 120, 1000));

        // The event and the method are used directly because the screen hides the buy button on
        // the last tier; the controller has to refuse by itself.
        BattlePassController.OnBuyStage.Raise();
        BattlePassController.BuyAllStages();
        game.Step();

        // The null stands for no toast: the refusal is silent, and the 120 tokens gathered towards
        // a big box are kept.
        Assert.Equal((70, 120, 1000, null),
            (game.Record.battlePassStage, BattlePassController.Tokens, game.Record.Gems, game.Toast));
    }

    // Tier 1 costs 20 tokens, tier 10 costs 75, tier 11 costs 100 and the last ones 300, as does a big box after them.
    [Theory]
    [InlineData(0, 15, "1", "15/20", "Tier 1 unlocked!", "2", "0/30")]
    [InlineData(9, 74, "10", "74/75", "Tier 10 unlocked!", "11", "0/100")]
    [InlineData(69, 0, "70", "0/300", "Tier 70 unlocked!", null, "0/300")]
    public void A_bought_tier_is_announced_by_its_number_and_the_next_one_is_shown(
        int from, int tokens, string tier, string progress, string toast, string? nextTier, string nextProgress)
    {
        // The bar shows the tier after the current one, so stage 9 reads as tier 10. Buying clears
        // the gathered tokens without a discount: 74/75 becomes 0/100, not 74/100.
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.battlePassToken, record.Gems) = (from, tokens, 1000));
        game.Tap("pass");
        Assert.Equal((tier, progress), (game.TextOf("next-tier"), game.TextOf("tokens")));

        game.Tap("buy-tier");

        Assert.Equal((toast, from + 1), (game.Toast, game.Record.battlePassStage));
        // After tier 70 the label of the next tier is hidden, so its text is read only when a next
        // tier exists.
        Assert.Equal((nextTier, nextProgress), (nextTier is null ? null : game.TextOf("next-tier"), game.TextOf("tokens")));
        Assert.Equal(nextTier is not null, game.Shows("next-tier"));
    }

    [Theory]
    [InlineData(14000, 70, 0, "Tiers unlocked: 67. You made it to the end!")]
    [InlineData(13999, 3, 13399, "Not enough gems!")]
    [InlineData(399, 1, 199, "Not enough gems!")]
    [InlineData(199, 0, 199, "Not enough gems!")]
    public void Tiers_are_sold_only_for_their_full_price(int gems, int tier, int gemsLeft, string toast)
    {
        // Three single tiers take 600 of 14000 and leave 13400, the exact price of the other 67.
        // With 13999 the rest is one gem short and nothing more is sold, not even the 66 tiers it
        // would cover.
        using var game = new GameHarness(record => record.Gems = gems);

        game.Go("pass", "buy-tier", "buy-tier", "buy-tier");
        game.Wait(2);
        game.Tap("buy-all");

        Assert.Equal((tier, gemsLeft, tier < 70), (game.Record.battlePassStage, game.Record.Gems, game.Shows("buy-tier")));
        // The offer closes after a refusal as well as after a purchase.
        Assert.Equal((toast, false), (game.Toast, game.Shows("buy-all")));
    }

    [Fact]
    public void A_tier_that_the_gems_do_not_cover_is_refused_with_a_word()
    {
        // One gem less than a tier costs, so the very first tap must be answered with the toast.
        using var game = new GameHarness(record => record.Gems = 199);

        game.Go("pass", "buy-tier");

        Assert.Equal((0, 199, "Not enough gems!"), (game.Record.battlePassStage, game.Record.Gems, game.Toast));
    }

    // Tiers 0 and 1 hold a reward on each track.
    [Theory]
    [InlineData(false, 0, "2")]
    [InlineData(true, 0, "4")]
    [InlineData(true, 3, "7")]
    public void The_badge_counts_what_both_tracks_hold_and_the_big_boxes(bool isPremium, int boxes, string badge)
    {
        // Big boxes count even though tier 1 is too low to open them: 2 free, 2 premium and 3
        // boxes make 7.
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.battlePassPremiumUnlocked, record.battlePassBigBox) = (1, isPremium, boxes));

        Assert.Equal(badge, game.TextOf("badge-BattlePass"));
    }

    // The free track's first tiers: a box, 100 coins, 20 gems, a box and 30 power points. Nova comes on the premium track at tier 10, a skin of Nova at its end.
    [Fact]
    public void Each_tile_says_what_it_holds_and_each_tier_its_number()
    {
        using var game = new GameHarness();
        game.Tap("pass");
        // The skin is taken from the last premium item and not named here, so the expected text
        // follows the data; that item must hold a skin.
        var skin = GameManager.engine.battlePass.VornaPassItems[^1].iSkin!;

        Assert.Equal(
            ["<sprite name=Coin>100", "<sprite name=Gem>20", "<sprite name=Powerpoint>30", $"<size=44>{Nova.Name}",
                $"New skin {skin.GetNameOneString()}"],
            [game.TextOf("free-1"), game.TextOf("free-2"), game.TextOf("free-4"), game.TextOf("premium-10"), game.TextOf("premium-70")]);
        Assert.Equal(["0", "1", "42", "70"], new[] { "tier-0", "tier-1", "tier-42", "tier-70" }.Select(game.TextOf));
    }

    // Big boxes carry over into a new season, whose road must be climbed again before they open.
    [Theory]
    [InlineData(69, 2, 2, "battlepass-getmore")]
    [InlineData(70, 0, 0, "battlepass-getmore")]
    [InlineData(70, 2, 1, null)]
    public void A_big_box_opens_only_on_the_last_tier_and_only_if_one_is_earned(int tier, int boxes, int left, string? toast)
    {
        using var game = new GameHarness(record => (record.battlePassStage, record.battlePassBigBox) = (tier, boxes));
        var opened = game.Record.ObscuredBigBox;

        game.Get<BonusBigBox>().Click();
        game.Step();

        // Whatever leaves the pass must arrive among the opened big boxes: from 2 to 1 adds one,
        // and a refusal adds none.
        Assert.Equal((left, opened + boxes - left), (game.Record.battlePassBigBox, game.Record.ObscuredBigBox));
        // Exactly one of the two happens: a toast for a refusal or a reveal for an opened box.
        Assert.Equal((toast is null ? null : Loc.Get(toast), toast is null), (game.Toast, game.RevealPanel is not null));
    }

    [Fact]
    public void Past_the_last_tier_only_big_boxes_and_the_plain_pass_are_left()
    {
        // Of the 350 tokens, 300 turn into one big box and 50 remain on the bar, which gives the
        // badge its 1 and the text its 50/300.
        using var game = new GameHarness(record =>
        {
            (record.battlePassStage, record.battlePassToken) = (70, 350);
            record.passDefaultBonuses = [.. Enumerable.Repeat(true, 71)];
        });

        game.Tap("pass");
        Assert.Equal("1", game.TextOf("badge-BonusBigBox"));
        game.Tap("big-box");
        game.TapThroughReveal();
        Assert.False(game.Shows("badge-BonusBigBox"));
        // The only box is spent, so this tap must be refused and the count of opened boxes stay at
        // 1.
        game.Tap("big-box");

        Assert.Equal((1, Loc.Get("battlepass-getmore"), "50/300"),
            (game.Record.ObscuredBigBox, game.Toast, game.TextOf("tokens")));
        // The bundle would bring no tiers from here, so only the plain pass is offered.
        game.Tap("get-pass");
        Assert.Equal((true, false), (game.Shows("plain"), game.Shows("bundle")));
    }
}

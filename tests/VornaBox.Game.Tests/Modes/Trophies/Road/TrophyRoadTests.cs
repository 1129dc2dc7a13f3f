/*
 * Plays the trophy road through GameHarness, from a record seeded with a trophy total and a number
 * of claimed rewards. Most tests start from OpenRoad, which leaves the road open and settled, and
 * then compare card states through States or the position of a card on the screen. Rewards are
 * numbered from 0 and claimed strictly in that order, so the claimed count is also the number of
 * the next reward. A card in the middle of the screen has an X of 0, which is how the tests tell
 * where the road rests.
 */
using VornaBox.Modes;
using VornaBox.Modes.Trophies;
using VornaBox.Modes.Trophies.Road;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Modes.Trophies.Road;

public sealed class TrophyRoadTests
{
    // The first rewards lie at 5, 15, 30, 50 and 70 trophies.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(51, 3, 3)]
    [InlineData(50, 3, 2)]
    [InlineData(60_000, 200, 199)]
    public void The_road_opens_on_the_reward_to_claim_or_the_last_one_claimed(int trophies, int claimed, int centred)
    {
        using var game = OpenRoad(trophies, claimed);

        // With three claimed and 51 trophies, reward 3 at 50 is next and takes the middle. With
        // 200 claimed the road rests on number 199, the last of them.
        Assert.Equal(0, game.Find($"reward-{centred}").ScreenPosition.X, tolerance: 1f);
    }

    [Fact]
    public void Rewards_are_claimed_in_order_and_one_out_of_turn_only_turns_over()
    {
        using var game = OpenRoad(trophies: 15, claimed: 0);
        var coins = game.Record.Coins;
        // Fifteen trophies reach rewards 0 and 1. The first can be claimed, the second is reached
        // but waits its turn as Collect, and the third, at 30, is still out of reach.
        Assert.Equal([ItemTrophyState.Claim, ItemTrophyState.Collect, ItemTrophyState.Default], States(game, 3));

        game.Tap("reward-1");
        Assert.True(game.Shows("reward-1/description"));
        game.Tap("reward-0");
        game.TapThroughReveal();
        // A second tap on the claimed card must pay nothing: the coins below rise by 50 once.
        game.Tap("reward-0");

        Assert.Equal((Menu.TrophyRoad, coins + 50), (game.Menu, game.Record.Coins));
        Assert.Equal([ItemTrophyState.Collected, ItemTrophyState.Claim, ItemTrophyState.Default], States(game, 3));
        game.Tap("home");
        // Reward 1 has become the next to claim, so the main menu points to it.
        Assert.True(game.Shows("trophy-claim"));
    }

    [Fact]
    public void Claimed_rewards_stay_collected_when_the_total_has_fallen_below_them()
    {
        using var game = OpenRoad(trophies: 0, claimed: 2);

        // The claimed count decides what is Collected, even with no trophies; the total matters
        // only for rewards not yet claimed.
        Assert.Equal([ItemTrophyState.Collected, ItemTrophyState.Collected, ItemTrophyState.Default], States(game, 3));
        Assert.Equal(2, TrophyController.GetBonus());
    }

    [Fact]
    public void A_claim_that_needs_no_reveal_still_moves_the_road_on()
    {
        using var game = OpenRoad(trophies: 60, claimed: 2);
        // Reward 2 is a fighter. With every fighter owned it has nothing to reveal, and the claim
        // ends in a notice instead.
        game.Record.skirmers.ForEach(fighter => fighter.Unlocked = true);

        game.Go("reward-2", "collect");

        // Four states are read and the first two dropped, leaving rewards 2 and 3; 60 trophies are
        // enough for the latter's 50.
        Assert.Equal([ItemTrophyState.Collected, ItemTrophyState.Claim], States(game, 4)[2..]);
    }

    // Power points need two fighters to choose from; with one, the claim pays gems after a notice and the road moves on
    // to the next reward all the same.
    [Fact]
    public void A_claim_of_power_points_without_fighters_to_take_them_moves_the_road_on()
    {
        using var game = OpenRoad(trophies: 80, claimed: 3);

        game.Go("reward-3", "collect");
        // Gives the road time to slide to the next card before its position is read.
        game.Wait(2);

        Assert.Equal([ItemTrophyState.Collected, ItemTrophyState.Claim], States(game, 5)[3..]);
        Assert.Equal(0, game.Find("reward-4").ScreenPosition.X, tolerance: 1f);
    }

    [Fact]
    public void A_wheeled_or_flung_road_rests_on_a_reward_and_offers_the_way_back()
    {
        using var game = OpenRoad(trophies: 0, claimed: 0);

        game.Stage.Input.Move(Vector2.Zero);
        // One notch moves the road by one reward, too little for the way back to show.
        game.Stage.Input.Wheel(-1);
        game.Wait(2);
        Assert.Equal(0, game.Find("reward-1").ScreenPosition.X, tolerance: 1f);
        Assert.False(game.Shows("road-backward"));

        game.Drag(new Vector2(700, 0), new Vector2(-700, 0));
        game.Wait(3);
        // The fling must carry the road past the first six cards and still stop with one of them
        // in the middle, not between two.
        Assert.Contains(game.All<ItemTrophyRoad>().Skip(6), card => Math.Abs(card.Node.ScreenPosition.X) < 1);

        game.Tap("road-backward", thenWait: 2);
        Assert.Equal(0, game.Find("reward-0").ScreenPosition.X, tolerance: 1f);
    }

    // With reward 100 next to claim, a way back to it shows from three rewards away on either side, not from two.
    [Theory]
    [InlineData(-3, "road-forward")]
    [InlineData(-2, null)]
    [InlineData(2, null)]
    [InlineData(3, "road-backward")]
    public void The_way_back_to_the_reward_to_claim_shows_from_three_rewards_away(int away, string? button)
    {
        using var game = OpenRoad(trophies: 60_000, claimed: 100);
        // The road component sits somewhere below the generator's node; Single makes the test fail
        // if there is none or more than one.
        var road = game.Get<GenerateTrophyRoad>().Node.Descendants().Select(node => node.Component).OfType<SnappingRoad>().Single();

        road.JumpTo(100 + away);
        game.Wait(1);

        Assert.Equal((button == "road-forward", button == "road-backward"), (game.Shows("road-forward"), game.Shows("road-backward")));
        if (button is null)
            return;
        game.Tap(button, thenWait: 3);
        Assert.Equal(0, game.Find("reward-100").ScreenPosition.X, tolerance: 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_road_offers_the_league_rewards_only_once_battles_are_open(bool hasBattles)
    {
        using var game = new GameHarness(record => record.BATTLES_BERSION_TROPHY = hasBattles);
        game.Tap("trophy-road", thenWait: 2);

        Assert.Equal(hasBattles, game.Shows("leagues"));
    }

    // Arenas start at 15, the first of its league and so named, 70, 150 and 300, the first of the next; every other
    // reward shows its own count.
    [Fact]
    public void The_road_marks_each_arena_at_its_reward_and_every_other_reward_with_its_count()
    {
        using var game = OpenRoad(trophies: 0, claimed: 0);

        Assert.Equal(["I\n15\nBarrel League", "II\n70", "III\n150", "I\n300\nCopper League"],
            game.FindAll("road-arena").Take(4).Select(TextOf));
        // The arenas' own counts, 15 and 70, are missing here because those rewards carry the
        // arena sign instead.
        Assert.Equal(["5", "30", "50", "95", "120"], game.FindAll("road-trophy").Take(5).Select(TextOf));
    }

    /// <summary>
    /// A total of 25 lies three quarters of the way from 10 to 30, so x is 500 plus three quarters
    /// of 400, which is 800. At 99 the bar stays at the last point, 900.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 500)]
    [InlineData(25, 800)]
    [InlineData(99, 900)]
    public void The_bar_runs_evenly_between_points_and_stops_at_the_last(int total, float x) =>
        Assert.Equal(x, SliderRoadTrophy.CheckVector([new(0, 0), new(10, 500), new(30, 900)], total));

    // Power points and coins as the road lists them; a reward opens at its own count and not one trophy before.
    [Theory]
    [InlineData(3, "25", 50)]
    [InlineData(4, "100", 70)]
    [InlineData(9, "150", 220)]
    [InlineData(20, "100", 840)]
    [InlineData(21, "450", 920)]
    public void A_reward_shows_its_amount_and_opens_at_its_count(int reward, string amount, int trophies)
    {
        // All earlier rewards are claimed and the total is one trophy short, so only the count
        // keeps this one closed.
        using var game = OpenRoad(trophies - 1, claimed: reward);
        Assert.Equal(ItemTrophyState.Default, States(game, reward + 1)[reward]);
        Assert.Contains(amount, game.TextOf($"reward-{reward}"));

        // The event follows the new total, so the cards of the road already open must change
        // without its being reopened.
        TrophyController.SetTrophySkirmer(0, trophies);
        TrophyController.OnUpdateTrophyRoad.Raise();
        Assert.Equal(ItemTrophyState.Claim, States(game, reward + 1)[reward]);
    }

    [Fact]
    public void A_fighter_card_offers_its_fighter()
    {
        using var game = OpenRoad(trophies: 60, claimed: 0);

        Assert.Contains($"Unlock {Loc.Get(TrophyController.Bonuses[2].iSkirmer!.nameKey)}", game.TextOf("reward-2"));
    }

    [Fact]
    public void A_card_out_of_turn_turns_over_to_say_what_it_holds()
    {
        // With no trophies even reward 0 is out of reach, so a tap turns the card over and claims
        // nothing.
        using var game = OpenRoad(trophies: 0, claimed: 0);
        (string Card, string Description)[] cards =
        [
            ("reward-0", "50 coins to spend on upgrading your fighters."),
            ("reward-1", $"{TrophyController.Bonuses[1].iBox!.Name}: coins, power points and, with luck, a new fighter. It opens at once."),
            ("reward-3", "25 power points for one of your fighters."),
        ];

        foreach (var (card, description) in cards)
        {
            game.Tap(card);
            Assert.Equal(description, game.TextOf($"{card}/description"));
        }
    }

    /// <summary>
    /// The wait lets the road come to rest before a test reads positions. The caller owns the
    /// harness returned and disposes of it.
    /// </summary>
    private static GameHarness OpenRoad(int trophies, int claimed)
    {
        var game = new GameHarness(record =>
        {
            record.OpenBattles(trophies);
            record.ClaimRoad(claimed);
        });
        game.Tap("trophy-road", thenWait: 2);
        return game;
    }

    /// <summary>
    /// Joins the shown labels below a marker in tree order, one per line; hidden ones are left out,
    /// so a marker without a league name gives a shorter text.
    /// </summary>
    private static string TextOf(Node marker) =>
        string.Join('\n', marker.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text));

    /// <summary>
    /// States of the first cards in road order, so an index in the result is the number of the
    /// reward.
    /// </summary>
    private static ItemTrophyState[] States(GameHarness game, int count) =>
        [.. game.All<ItemTrophyRoad>().Take(count).Select(card => card.ItemView.ItemState)];
}

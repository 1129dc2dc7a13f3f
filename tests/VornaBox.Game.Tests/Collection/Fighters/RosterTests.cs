using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Drop;
using VornaBox.State;
using static VornaBox.Collection.Rarities.RarityType;

namespace VornaBox.Tests.Collection.Fighters;

public sealed class RosterTests
{
    [Theory]
    [InlineData(new[] { Starting, Rare }, new[] { Starting, Rare })]
    [InlineData(new[] { Chromatic, Rare }, new[] { Legendary, Rare })]
    [InlineData(new[] { Chromatic, Chromatic, Rare, Chromatic, Chromatic }, new[] { Epic, Epic, Rare, Mythic, Legendary })]
    public void Chromatic_fighters_drop_by_their_age(RarityType[] authored, RarityType[] effective) =>
        Assert.Equal(effective, Roster.EffectiveRarities(authored));

    [Theory]
    [InlineData("fighter", 20, 2)]
    [InlineData("skin", 30, 2)]
    [InlineData("fighter", 0, 1)]
    public void An_unlock_marks_the_fighter_new_and_starts_the_drop_counter_again(string reward, int id, int owned)
    {
        using var game = new GameHarness(record =>
        {
            record.Own(SkirmerManager.All[0]).isNew = false;
            record.unsuccessfulCount = 40;
        });
        var fighter = SkirmerManager.GetSkirmer(id);

        if (reward == "skin")
            BoxSystem.OnGetSkin.Raise(fighter.skins[0], false);
        else
            BoxSystem.OnGetSkirmer.Raise(fighter, false);
        game.TapThroughReveal();

        Assert.True(fighter is { Unlocked: true, New: true });
        Assert.Equal((1, owned), (game.Record.unsuccessfulCount, SkirmerManager.SKIRMER_COUNT));
        Assert.Equal("1", game.TextOf("badge-SkirmersNew"));
    }

    // The ids and types come from records and tables, and one past the end is the first that is not there.
    [Fact]
    public void An_id_past_the_end_falls_back_and_is_logged()
    {
        using var game = new GameHarness();
        game.ExpectError("Fail to load rarity!");
        var count = GameManager.COUNT_SKIRMERS;

        Assert.Same(SkirmerManager.All[^1], SkirmerManager.GetSkirmer(count));
        Assert.Same(SkirmerManager.All[count - 1], SkirmerManager.GetSkirmer(count - 1));
        Assert.Equal(RarityType.Rare, SkirmerManager.GetRarity((RarityType)7).type);
        Assert.Equal(RarityType.Chromatic, SkirmerManager.GetRarity(RarityType.Chromatic).type);
        Assert.Equal(RarityType.Rare, SkirmerManager.GetRarityType(count));
        Assert.Equal(SkirmerManager.All[count - 1].rarity.type is var last and not Chromatic ? last : Legendary,
            SkirmerManager.GetRarityType(count - 1));
        string[] logged =
            [$"Skirmer Manager: Null Skirmer ID: {count}", "Fail to load rarity! Rarity ID : 7", $"Fail to load rarity! Skirmer ID : {count}"];
        Assert.Equal(logged, game.Log.Lines.Where(line => line.Contains(" ID: ") || line.Contains(" ID : ")));
    }

    [Fact]
    public void Points_stop_at_the_cap()
    {
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = 3700);
        Assert.Equal(40, new PointsItem(0, 100).value);

        SkirmerManager.AddPoints(0, 39);
        Assert.Equal([0], SkirmerManager.GetSkirmers(isLocked: false));

        SkirmerManager.AddPoints(0, 100);
        Assert.Equal(3740, game.Record.skirmers[0].pointsValue);
        Assert.Empty(SkirmerManager.GetSkirmers(isLocked: false));
    }

    [Fact]
    public void Only_an_owned_fighter_with_the_points_is_ready_for_an_upgrade()
    {
        using var game = new GameHarness(record => record.skirmers[1].pointsValue = 500);
        SkirmerManager.AddPoints(0, 24);
        Assert.Equal(0, SkirmerManager.SKIRMERS_TO_UPGRADE);

        SkirmerManager.AddPoints(0, 1);
        Assert.Equal(1, SkirmerManager.SKIRMERS_TO_UPGRADE);

        SkirmerManager.GetSkirmer(0).UpgradeLevel();
        Assert.Equal(0, SkirmerManager.SKIRMERS_TO_UPGRADE);
    }

    [Fact]
    public void Levels_open_gadgets_then_star_powers_then_gears()
    {
        using var game = new GameHarness(record => record.Own(fighters: 1, level: 4));
        var fighter = SkirmerManager.GetSkirmer(0);

        var steps = Enumerable.Range(0, 7).Select(_ => (
            fighter.UpgradeLevel(),
            SkirmerManager.getLockAvanceCount(AdvanceType.Gadget),
            SkirmerManager.getLockAvanceCount(AdvanceType.StarPower),
            game.Record.hasGears));

        Assert.Equal(
            [
                (5, 0, 0, false), (6, 2, 0, false), (7, 2, 0, false), (8, 2, 2, false), (9, 2, 2, true), (10, 2, 2, true),
                (10, 2, 2, true),
            ],
            steps.ToList());
    }

    [Fact]
    public void An_advance_bought_elsewhere_is_equipped_if_first_and_never_drops()
    {
        using var game = new GameHarness(record => record.Own(fighters: 1, level: 5));
        var fighter = SkirmerManager.GetSkirmer(0);

        // The pool fills only now, after the day's deals have had their pick of it.
        fighter.UpgradeLevel();
        SkirmerManager.UnlockAdvance(fighter.gadgetData[1]);
        Assert.Equal(1, SkirmerManager.getLockAvanceCount(AdvanceType.Gadget));
        SkirmerManager.UnlockAdvance(SkirmerManager.GetRandomLockAdvance(AdvanceType.Gadget)!);
        game.Restart();

        Assert.All(fighter.gadgetData, gadget => Assert.True(gadget.isUnlock));
        Assert.Same(fighter.gadgetData[1], fighter.GetCurrentGadget());
        Assert.Null(SkirmerManager.GetRandomLockAdvance(AdvanceType.Gadget));
    }

    [Fact]
    public void Skins_are_numbered_as_saves_expect_and_gold_follows_silver()
    {
        Assert.Equal(Enumerable.Range(0, 310), SkirmerManager.AllSkins.Select(skin => skin.ID));
        Assert.All(SkirmerManager.All, fighter =>
        {
            var skins = fighter.GetSkins();
            Assert.Equal([SkinType.StandartModel, SkinType.Silver, SkinType.Gold], skins[..3].Select(skin => skin.typeSkin));
            Assert.Same(skins[1], skins[2].Silver);
        });
    }

    [Fact]
    public void A_dated_skin_is_available_from_its_release_on()
    {
        var skin = SkirmerManager.AllSkins.First(skin => skin.releaseDate is not null);
        var release = new DateTimeOffset(skin.releaseDate!.Value, TimeSpan.Zero);
        using var game = new GameHarness(new Setup { Now = release.AddHours(-1) });
        Assert.False(skin.isAvailable);

        game.StayAway(TimeSpan.FromDays(3));
        Assert.True(skin.isAvailable);
    }
}

/*
 * Checks the problem lists that events, trophy bands and event slots return from FindProblems, and
 * how a challenge level builds its name. Each theory row states an input and either the one
 * message expected or none. The event and slot tests build their input through the Event helper,
 * which copies its base values from the loaded EventTable, so they create a GameHarness before
 * calling it. The band test builds its TrophyRange directly and needs no harness.
 */
using VornaBox.Content;
using VornaBox.Modes.Battle.Events;

namespace VornaBox.Tests.Modes.Battle;

public sealed class EventContentTests
{
    // Each row breaks one rule, or sits just inside it.
    [Theory]
    [InlineData(GameEventType.Default, 1, 0, 0, 0, null)]
    [InlineData(GameEventType.Default, 0, 0, 0, 0, "an event needs a map")]
    [InlineData(GameEventType.Default, 1, 10, 0, 0, "the first trophy band must start at 0")]
    [InlineData(GameEventType.Default, 1, 0, 1, 0, "every trophy band must have 0 places")]
    [InlineData(GameEventType.Showdown, 1, 0, 10, 0, null)]
    [InlineData(GameEventType.Showdown, 1, 0, 9, 0, "every trophy band must have 10 places")]
    [InlineData(GameEventType.Showdown, 1, 10, 10, 0, "the first trophy band must start at 0")]
    [InlineData(GameEventType.DuoShowdown, 1, 0, 5, 0, null)]
    [InlineData(GameEventType.DuoShowdown, 1, 0, 10, 0, "every trophy band must have 5 places")]
    [InlineData(GameEventType.BigGame, 1, 10, 0, 0, null)]
    [InlineData(GameEventType.BotGame, 1, 10, 0, 1, null)]
    [InlineData(GameEventType.BotGame, 1, 10, 0, 0, "a challenge needs a level")]
    [InlineData(GameEventType.BotGame, 0, 10, 0, 1, "an event needs a map")]
    public void An_event_needs_a_map_a_first_band_at_zero_for_trophies_its_places_and_a_level_for_a_challenge(
        GameEventType mode, int maps, int firstBand, int places, int levels, string? problem)
    {
        using var game = new GameHarness();

        // A row with a problem breaks just one rule. BotGame with 0 maps still gets 1 level, so
        // only the map message can appear.
        var problems = Event(mode, maps, firstBand, places, levels).FindProblems();

        // The whole list is compared, so a second, unexpected problem fails the row as well as a
        // missing one.
        Assert.Equal(problem is null ? [] : [problem], problems);
    }

    // A band starting at 3 trophies may take 3 and no more, from its places as from a defeat.
    [Theory]
    [InlineData(3, -3, 5, -2, true)]
    [InlineData(3, -4, 5, -2, false)]
    [InlineData(3, 0, 5, -4, false)]
    [InlineData(3, 0, -4, 0, false)]
    [InlineData(0, 0, 5, 0, true)]
    [InlineData(0, 0, 5, -1, false)]
    public void A_band_never_takes_a_fighter_below_zero(int levelTrophy, int place, int victory, int defeat, bool isSound)
    {
        // The start of the band plus each change must stay at 0 or above: 3 - 3 = 0 passes, 3 - 4
        // = -1 does not. The rows put the loss of 4 in place, defeat and victory in turn, so each
        // is shown to be checked.
        var band = new TrophyRange { LevelTrophy = levelTrophy, Place = [place], Victory = victory, Defeat = defeat };

        Assert.Equal(isSound ? [] : ["a band must not take a fighter below 0 trophies"], band.FindProblems());
    }

    /// <summary>
    /// The reversed row has equal map counts, so only the order can fail it, and the three-event
    /// row starts with a valid pair, so only the extra event can.
    /// </summary>
    [Theory]
    [InlineData(false, new GameEventType[0], 0, 0, false)]
    [InlineData(false, new[] { GameEventType.Default }, 1, 1, true)]
    [InlineData(true, new[] { GameEventType.Showdown, GameEventType.DuoShowdown }, 2, 2, true)]
    [InlineData(true, new[] { GameEventType.Showdown, GameEventType.DuoShowdown }, 2, 3, true)]
    [InlineData(true, new[] { GameEventType.Showdown, GameEventType.DuoShowdown }, 3, 2, false)]
    [InlineData(true, new[] { GameEventType.DuoShowdown, GameEventType.Showdown }, 2, 2, false)]
    [InlineData(true, new[] { GameEventType.Showdown }, 2, 0, false)]
    [InlineData(true, new[] { GameEventType.Showdown, GameEventType.DuoShowdown, GameEventType.Default }, 2, 2, false)]
    public void The_showdown_slot_holds_a_solo_and_then_a_duo_event_with_at_least_as_many_maps(
        bool isShowdown, GameEventType[] modes, int soloMaps, int duoMaps, bool isSound)
    {
        using var game = new GameHarness();
        // The second event gets duoMaps and any other gets soloMaps. Showdown events are built
        // here with 0 places, a problem of their own, yet sound rows expect an empty list: the
        // slot does not report the problems of its events.
        var slot = new EventSlot
        {
            isShowdown = isShowdown,
            Events = [.. modes.Select((mode, index) => Event(mode, index == 1 ? duoMaps : soloMaps, 0, 0, 0))],
        };

        // An empty slot has its own message, and it must come alone, without the showdown one.
        var problem = modes.Length == 0
            ? "a slot needs an event"
            : "the showdown slot holds a Showdown event and then a DuoShowdown event with at least as many maps";
        Assert.Equal(isSound ? [] : [problem], slot.FindProblems());
    }

    [Theory]
    [InlineData("II", "Rusty II")]
    [InlineData(null, "Rusty")]
    public void A_challenge_level_is_named_by_its_term_and_what_is_added_to_it(string? addLevel, string name)
    {
        using var game = new GameHarness();

        // The null row leaves AddLevel unset instead of assigning null, so it tests the default.
        var level = addLevel is null
            ? new EventLevel { LevelNameKey = "event-level-rusty" }
            : new EventLevel { LevelNameKey = "event-level-rusty", AddLevel = addLevel };

        Assert.Equal(name, level.Name);
    }

    /// <summary>
    /// Builds an event that differs from real content only where a rule is under test. The counts
    /// may be 0, which gives empty lists.
    /// </summary>
    private static GameEvent Event(GameEventType mode, int maps, int firstBand, int places, int levels)
    {
        // The table must hold an event, and the first one a location, or this helper throws before
        // anything is checked.
        var model = GameContent.Get<EventTable>().Events.First();
        // The same location is repeated, since only the number of maps matters here. Each place
        // awards 1 trophy, so the places cannot take a fighter below 0 and add a second problem.
        return new GameEvent
        {
            NameKey = model.NameKey,
            Type = mode,
            Icon = model.Icon,
            Locations = [.. Enumerable.Repeat(model.Locations[0], maps)],
            State = new GameEventTrophy
            {
                Range = [new TrophyRange { LevelTrophy = firstBand, Place = [.. Enumerable.Repeat(1, places)] }],
                Levels = [.. Enumerable.Range(0, levels).Select(_ => new EventLevel { LevelNameKey = "event-level-rusty" })],
            },
        };
    }
}

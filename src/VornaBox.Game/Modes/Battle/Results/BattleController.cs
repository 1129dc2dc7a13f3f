/*
 * Builds the log row of one finished battle and, as a side effect of building it, adds the battle
 * to the counters in the save. OnCreate picks a Set method by the event's type; each of them
 * raises its counters, gives the exodus label the outcome and returns the participants, which
 * OnCreate places under Heading. Team events show two sides, survival events list everyone by
 * place, and a challenge sets the team against pictures of its icon. Because creation does the
 * counting, a battle must get its row only once.
 */
using VornaBox.Modes.Battle.Events;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Battle.Results;

/// <summary>One battle's row in the log. Showing it is what counts the battle in the record's statistics.</summary>
public sealed class BattleController(Battle battle) : Component
{
    private const float Gap = 8;

    private static readonly SKColor ExodusVictory = Palette.Green.Light();
    private static readonly SKColor ExodusDefeat = Palette.Lock;
    private static readonly SKColor OwnSide = Palette.Blue.WithAlpha(110);
    private static readonly SKColor OtherSide = Palette.Red.WithAlpha(110);

    /// <summary>
    /// Heading places this label while the Set methods and their helpers fill it, so both have to
    /// work on the same instance.
    /// </summary>
    private readonly Label exodus = new Label(TextStyles.Title).Named("exodus");

    private static SaveCell Js => GameManager.instance.Js;

    private GameEvent Event => battle.Event;

    protected override void OnCreate()
    {
        // The last arm takes Default and any type not named above, so a new mode would be counted
        // as a three against three battle until it has an arm of its own.
        var participants = Event.Type switch
        {
            GameEventType.Showdown => SetShowdown(),
            GameEventType.DuoShowdown => SetDuoShowdown(),
            GameEventType.BigGame => SetBigGame(),
            GameEventType.BotGame => SetBotGame(),
            _ => Set3v3(),
        };
        Node.KeepsPicture = true;
        Node.Named("battle-row").Framed(Frames.Panel).Pad(24, 12, 24, 30).Size(1800, Hug)
            .Add(Column(8, Heading().Size(Fill, 100), participants).Size(Fill, Hug));
    }

    private static Stack Side(IEnumerable<BattlePlayer> players, SKColor color) =>
        Row(Gap, [.. players.Select(player => new PlayerBattleController(player))]).Framed(Frames.Plate(color)).Pad(Gap);

    private static Stack Versus(IElement own, IElement other) =>
        Row(16, own, Text("gamebattle-visualize-versus", TextStyles.Title).Colored(Palette.Yellow).Size(100, Hug), other);

    /// <summary>
    /// Only a positive amount needs a sign added, since a negative one brings its own: 8 gives
    /// "+8", -3 gives "-3" and 0 gives "0".
    /// </summary>
    private static Stack Gain(string name, Sprite icon, int amount) =>
        Row(6, Picture(icon, 68), new Label(TextStyles.Title, amount > 0 ? $"+{amount}" : $"{amount}").Named(name));

    private Node Heading()
    {
        var gains = Row(32);
        if (battle.Tokens > 0)
            gains.Add(Gain("tokens", Icons.Token, battle.Tokens));
        // Unlike tokens, trophies are shown even when the amount is 0 or negative, as long as the
        // event pays them.
        if (Event.PaysTrophies)
            gains.Add(Gain("trophies", Icons.Trophy, battle.Trophy));

        var map = new Label(TextStyles.Badge, Event.Locations[battle.MapID].Name).Colored(Event.TextColor);
        var names = Column(-6, Text(Event.NameKey, TextStyles.Caption), map).Aligned(Anchor.Left);
        return Group(
            Row(14, Picture(Event.Icon, 96), names).At(Anchor.Left),
            exodus.Size(760, Fill),
            gains.At(Anchor.Right, -8));
    }

    private Node Set3v3()
    {
        // The ref conditional selects the field itself, so the increment below reaches the win or
        // defeat counter in the save and not a copy of its value.
        Js.Battles++;
        (battle.isVictory ? ref Js.BattlesWin : ref Js.BattlesDefeat)++;
        return ShowSides();
    }

    private Node SetBigGame()
    {
        Js.BattlesBigGame++;
        return ShowSides();
    }

    private Node SetShowdown()
    {
        // Solo and pair battles share this counter.
        Js.BattlesShowdown++;
        ShowPlace();
        // The place is the index plus one, so AllPlayers has to be in finishing order, first place
        // first.
        return new Grid(PlayerBattleController.WideSize, Gap,
            [.. battle.AllPlayers.Select((player, index) => new PlayerBattleController(player, place: index + 1))]);
    }

    private Node SetDuoShowdown()
    {
        Js.BattlesShowdown++;
        ShowPlace();
        // Partners have to be neighbours in AllPlayers: indexes 0 and 1 form the pair in place 1,
        // indexes 2 and 3 the pair in place 2.
        return Row(Gap, [.. battle.AllPlayers.Chunk(2).Select((pair, index) =>
            Column(2, [.. pair.Select(player => new PlayerBattleController(player, place: index + 1))]).Framed(Frames.Well))]);
    }

    private Node SetBotGame()
    {
        Js.BattlesBotGame++;
        var term = battle.isVictory ? "gamebattles-visualize-levelcompleted" : "gamebattles-visualize-leveldefeat";
        exodus.Bind(() => Loc.Format(term, Event.State.Levels[battle.Level].Name));

        // A challenge has no opponents by name, so its icon stands in for them.
        var machines = Row(0,
            Picture(Event.Icon, 180).Rotated(10), Picture(Event.Icon, 240), Picture(Event.Icon, 180).Rotated(-10));
        return Versus(Side(battle.AllPlayers, OwnSide), machines.Framed(Frames.Plate(OtherSide)).Size(800, 266));
    }

    private Stack ShowSides()
    {
        exodus.Term(battle.isVictory ? "gamebattle-visualize-victory" : "gamebattle-visualize-defeat")
            .Colored(battle.isVictory ? ExodusVictory : ExodusDefeat);
        return Versus(Side(battle.Teammates, OwnSide), Side(battle.Opponents, OtherSide));
    }

    /// <summary>
    /// The colour follows the trophies and not the place, so a rank that brings 0 or fewer is shown
    /// in the defeat colour.
    /// </summary>
    private void ShowPlace() => exodus.Bind(() => $"{Loc.Get("gamebattle-visualize-rank")} {battle.Position}")
        .Colored(battle.Trophy > 0 ? ExodusVictory : ExodusDefeat);
}

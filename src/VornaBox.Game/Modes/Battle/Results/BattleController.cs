using VornaBox.Modes.Battle.Events;

namespace VornaBox.Modes.Battle.Results;

/// <summary>One battle's row in the log. Showing it is what counts the battle in the record's statistics.</summary>
public sealed class BattleController(Battle battle) : Component
{
    private const float Gap = 8;

    private static readonly SKColor ExodusVictory = Palette.Green.Light();
    private static readonly SKColor ExodusDefeat = Palette.Lock;
    private static readonly SKColor OwnSide = Palette.Blue.WithAlpha(110);
    private static readonly SKColor OtherSide = Palette.Red.WithAlpha(110);

    private GameEvent Event => battle.Event;

    protected override void OnCreate()
    {
        Node.Named("battle-row").Framed(Frames.Panel).Pad(24, 12, 24, 30).Size(1800, Hug)
            .Add(Column(8, Heading().Size(Fill, 100), Participants()).Size(Fill, Hug));
        CountBattle();
    }

    private static Stack Side(IEnumerable<BattlePlayer> players, SKColor color) =>
        Row(Gap, [.. players.Select(player => new PlayerBattleController(player))]).Framed(Frames.Plate(color)).Pad(Gap);

    private static Stack Versus(IElement own, IElement other) =>
        Row(16, own, Text("gamebattle-visualize-versus", TextStyles.Title).Colored(Palette.Yellow).Size(100, Hug), other);

    private static Stack Gain(string name, Sprite icon, int amount) =>
        Row(6, Picture(icon, 68), new Label(TextStyles.Title, amount > 0 ? $"+{amount}" : $"{amount}").Named(name));

    private Node Heading()
    {
        var gains = Row(32);
        if (battle.Tokens > 0)
            gains.Add(Gain("tokens", Icons.Token, battle.Tokens));
        if (Event.PaysTrophies)
            gains.Add(Gain("trophies", Icons.Trophy, battle.Trophy));

        var map = new Label(TextStyles.Badge, Event.Locations[battle.MapID].Name).Colored(Event.TextColor);
        var names = Column(-6, Text(Event.NameKey, TextStyles.Caption), map).Aligned(Anchor.Left);
        return Group(
            Row(14, Picture(Event.Icon, 96), names).At(Anchor.Left),
            Exodus().Named("exodus").Size(760, Fill),
            gains.At(Anchor.Right, -8));
    }

    private Label Exodus()
    {
        var label = new Label(TextStyles.Title);
        return Event.Type switch
        {
            GameEventType.BotGame => label.Bind(() => Loc.Format(
                battle.isVictory ? "gamebattles-visualize-levelcompleted" : "gamebattles-visualize-leveldefeat",
                Event.State.Levels[battle.Level].Name)),
            GameEventType.Showdown or GameEventType.DuoShowdown => label
                .Bind(() => $"{Loc.Get("gamebattle-visualize-rank")} {battle.Position}")
                .Colored(battle.Trophy > 0 ? ExodusVictory : ExodusDefeat),
            _ => label.Term(battle.isVictory ? "gamebattle-visualize-victory" : "gamebattle-visualize-defeat")
                .Colored(battle.isVictory ? ExodusVictory : ExodusDefeat),
        };
    }

    private Node Participants() => Event.Type switch
    {
        GameEventType.Showdown => new Grid(PlayerBattleController.WideSize, Gap,
            [.. battle.AllPlayers.Select((player, index) => new PlayerBattleController(player, place: index + 1))]),
        GameEventType.DuoShowdown => Row(Gap, [.. battle.AllPlayers.Chunk(2).Select((pair, index) =>
            Column(2, [.. pair.Select(player => new PlayerBattleController(player, place: index + 1))]).Framed(Frames.Well))]),
        GameEventType.BotGame => Versus(Side(battle.AllPlayers, OwnSide), Machines()),
        _ => Versus(Side(battle.Teammates, OwnSide), Side(battle.Opponents, OtherSide)),
    };

    // A challenge has no opponents by name, so its icon stands in for them.
    private Stack Machines() =>
        Row(0, Picture(Event.Icon, 180).Rotated(10), Picture(Event.Icon, 240), Picture(Event.Icon, 180).Rotated(-10))
            .Framed(Frames.Plate(OtherSide)).Size(800, 266);

    private void CountBattle()
    {
        var record = GameManager.instance.Js;
        switch (Event.Type)
        {
            case GameEventType.Default:
                record.Battles++;
                (battle.isVictory ? ref record.BattlesWin : ref record.BattlesDefeat)++;
                break;
            case GameEventType.BigGame:
                record.BattlesBigGame++;
                break;
            case GameEventType.BotGame:
                record.BattlesBotGame++;
                break;
            default:
                record.BattlesShowdown++;
                break;
        }
    }
}

/*
 * Drives a GameHarness from one seeded Dice. Play builds a player and puts each input through Act,
 * which picks an action by weight and steps the game, and then through CheckAmounts. At intervals
 * WalkHome must also find a way to the main menu from whatever screen chance has led to. Restart
 * compares what the record holds on both sides of a relaunch. An exception during an input leaves
 * Play as a HarnessException with the seed, the input and the last buttons tapped.
 */
using VornaBox.Collection.Gears;
using VornaBox.Modes.Pass;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.State;
using VornaBox.State.Level;
using VornaBox.State.Saves;
using VornaBox.State.Wallet;

namespace VornaBox.Harness;

/// <summary>
/// Plays at random, with clock jumps, outages and restarts, and fails on an error, a screen with no way on, an amount out
/// of range or anything lost over a restart. Even seeds start a new game, odd ones a late one.
/// </summary>
public sealed class RandomPlayer : IDisposable
{
    /// <summary>
    /// A run shorter than this never walks home; one of 1000 inputs does so after 400 and 800.
    /// </summary>
    private const int InputsBetweenWalksHome = 400;
    /// <summary>
    /// At 0.3 seconds a step, this allows 900 seconds of game time.
    /// </summary>
    private const int MostStepsHome = 3000;

    /// <summary>
    /// Covers an open size tag, mixed scripts, the semicolon that separates the fields of a server
    /// reply, a lone space and a long run of characters.
    /// </summary>
    private static readonly string[] Words = ["WELCOME", "Wick", "<size=300>Боец", "a;b", " ", "0123456789abcdefghij", "N"];

    /// <summary>
    /// Adding, dropping or reordering a single draw changes what the later ones decide, so a seed
    /// no longer plays the run it did before.
    /// </summary>
    private readonly Dice dice;
    private readonly GameHarness game;
    private readonly Queue<string> lastTaps = [];
    /// <summary>
    /// Has to match the state of the harness's server, which Setup starts by default, because Act
    /// weighs outages by it.
    /// </summary>
    private bool isOnline = true;

    private RandomPlayer(int seed)
    {
        dice = new Dice(seed);
        game = new GameHarness(new Setup { Seed = seed, FreshInstall = int.IsEvenInteger(seed), Record = LateGame });
    }

    /// <summary>The menus that random play has reached in this process.</summary>
    public static HashSet<Menu> Visited { get; } = [];

    /// <summary>
    /// A null stage or a scene that is still loading counts as out of the game.
    /// </summary>
    private bool IsInGame => game.Stage is { SceneName: Game.MainScene, IsLoading: false };

    public static void Play(int seed, int inputs)
    {
        using var player = new RandomPlayer(seed);
        for (var input = 1; input <= inputs; input++)
        {
            try
            {
                player.Act();
                player.CheckAmounts();
                if (input % InputsBetweenWalksHome == 0)
                    player.WalkHome();
            }
            catch (Exception error)
            {
                // The whole error goes into the text, stack trace included, because
                // HarnessException takes nothing but a message.
                var taps = string.Join(", ", player.lastTaps);
                throw new HarnessException($"Seed {seed}, input {input}, after tapping {taps}: {error}");
            }
        }
    }

    public void Dispose() => game.Dispose();

    private static void LateGame(SaveCell record)
    {
        // Has to come first: it sets the points that the loop adds to, and a hasGears that is then
        // overridden.
        record.Own(45, level: 8);
        (record.Gems, record.Coins, record.StarPoints) = (60_000, Resource.Cap - 2000, 90_000);
        (record.gearScraps, record.gearTokens, record.hasGears) = (5000, [20, 20, 20, 20, 20], true);
        (record.BATTLES_BERSION_TROPHY, record.Level, record.battlePassStage) = (true, 30, 60);
        // Spreads the fighters out: index 0 gains nothing, while index 44 gets 1100 trophies and
        // 3080 more points, cut off at MAX_POINTS.
        foreach (var (index, fighter) in record.skirmers.Take(45).Index())
        {
            fighter.ObscuredTrophy = index * 25;
            fighter.pointsValue = Math.Min(GameManager.MAX_POINTS, fighter.pointsValue + index * 70);
        }
    }

    /// <summary>What must never fall over a restart.</summary>
    private static int[] Possessions(SaveCell record) =>
    [
        record.Gems, record.Coins, record.StarPoints, GearHandler.GearScraps.Value, ExperienceManager.Level,
        record.ObscuredAllBox, record.battlePassStage, .. GearHandler.GearTokens.Select(tokens => tokens.Value),
        .. record.skirmers.SelectMany(fighter =>
            fighter.Gears.Concat([fighter.Unlocked ? 1 : 0, fighter.levelNumber, fighter.pointsValue])),
        .. new[] { record.skins, record.gadgets, record.starpowers, record.backgrounds, record.trophyBonuses }
            .Append(record.passDefaultBonuses).SelectMany(flags => flags).Select(flag => flag ? 1 : 0),
    ];

    private void Act()
    {
        var input = game.Stage.Input;
        // The first case that fits wins. Online, a roll of 5 or 6 stops the server and 7 to 19
        // fall through to Escape; offline, 5 to 19 all start it again, so an outage is likelier to
        // end than to begin. With no text field in focus, 420 to 899 tap a button instead.
        switch (dice.Range(0, 2000))
        {
            case < 2: Restart(); break;
            // The power of ten runs from 1 minute to about 22 days, and gives short absences as
            // much weight as long ones.
            case < 5: game.StayAway(TimeSpan.FromMinutes(Math.Pow(10, dice.Range(0f, 4.5f)))); break;
            case < 7 when isOnline: Outage(); break;
            case < 20 when !isOnline: Outage(); break;
            case < 120: input.PressKey(Key.Escape); break;
            case < 220: game.Drag(AnyPoint(), AnyPoint(), frames: 2); break;
            case < 280: input.Wheel(dice.Range(-12f, 12f)); break;
            case < 420: game.TapAt(AnyPoint(), thenWait: 0); break;
            case < 900 when input.Focus != null: TypeSomething(); break;
            default: TapSomething(); break;
        }

        game.Step(dice.Pick([GameHarness.FrameSeconds, 0.05f, 0.3f]));
    }

    /// <summary>
    /// Points are measured from the middle of the stage, so half its size either way reaches the
    /// edges.
    /// </summary>
    private Vector2 AnyPoint() => game.Stage.Size * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));

    private void TypeSomething()
    {
        game.Stage.Input.Type(dice.Pick(Words));
        game.Stage.Input.PressKey(dice.Pick(Enum.GetValues<Key>()), shift: dice.Range(0, 2) == 0);
    }

    private void TapSomething()
    {
        // Leaving is always one tap away, and would crowd out everything deeper.
        var buttons = game.Shown().Where(node => node is Button or TextField)
            .Where(node => node.Name is not ("home" or "back" or "saves") || dice.Range(0, 6) == 0).ToList();
        // A button without a reachable point is dropped and another drawn; when none is left,
        // nothing is tapped.
        while (buttons.Count > 0)
        {
            var index = dice.Range(0, buttons.Count);
            if (game.Reach(buttons[index]) is { } point)
            {
                lastTaps.Enqueue(buttons[index].Name);
                if (lastTaps.Count > 8)
                    lastTaps.Dequeue();
                game.TapAt(point, thenWait: 0);
                return;
            }

            buttons.RemoveAt(index);
        }
    }

    private void Outage()
    {
        if (isOnline)
            game.StopServer();
        else
            game.StartServer();
        isOnline = !isOnline;
    }

    private void Restart()
    {
        // Both are read before Quit, while they still describe the running game. The number in the
        // error is a position in Possessions, such as 2 for StarPoints.
        var (wasInGame, before) = (IsInGame, Possessions(game.Record));
        game.Quit();
        game.Launch();
        var after = Possessions(game.Record);
        var lost = Enumerable.Range(0, before.Length).Where(i => after[i] < before[i]).ToList();
        if (wasInGame && lost is [var first, ..])
            throw new HarnessException($"Possession {first} went from {before[first]} to {after[first]} over a restart");
    }

    private void CheckAmounts()
    {
        if (!IsInGame)
            return;

        Visited.Add(game.Menu);
        var record = game.Record;
        Check("a currency", Resource.Cap, [record.Gems, record.Coins, record.StarPoints]);
        Check("power points", GameManager.MAX_POINTS, record.skirmers.Select(fighter => fighter.pointsValue));
        // Level numbers count from 0, so the top one is MAX_LEVEL - 1.
        Check("a level", GameManager.MAX_LEVEL - 1, record.skirmers.Select(fighter => fighter.levelNumber));
        // With this cap, only a negative amount can fail.
        Check("trophies", int.MaxValue,
            record.skirmers.SelectMany(fighter => new[] { fighter.ObscuredTrophy, fighter.ObscuredTrophyChests }));
        Check("scraps", GearHandler.MAX_SCRAPS, [GearHandler.GearScraps.Value]);
        Check("gear tokens", GearHandler.MAX_TOKENS, GearHandler.GearTokens.Select(tokens => tokens.Value));
        Check("the pass", int.MaxValue, [record.battlePassStage, record.battlePassBigBox, BattlePassController.Tokens]);

        static void Check(string what, int cap, IEnumerable<int> amounts)
        {
            foreach (var amount in amounts.Where(amount => amount < 0 || amount > cap))
                throw new HarnessException($"{what} is out of range: {amount}");
        }
    }

    /// <summary>From wherever it is, a player who keeps trying gets back to a usable main menu.</summary>
    private void WalkHome()
    {
        for (var steps = 0; !(IsInGame && game.FindAll("fighters").Any(button => game.Reach(button) != null)); steps++)
        {
            if (steps == MostStepsHome)
                throw new HarnessException($"No way on from {string.Join(", ", game.Shown().OfType<Button>().Take(12))}");
            // Escape gets three tries in four where something would take it; the taps in between
            // get past screens that it does not leave.
            if (game.Stage.Input.EscapeTarget() != null && dice.Range(0, 4) > 0)
                game.Stage.Input.PressKey(Key.Escape);
            else
                TapSomething();
            game.Step(0.3f);
        }
    }
}

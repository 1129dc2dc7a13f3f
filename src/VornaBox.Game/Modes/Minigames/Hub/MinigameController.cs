/*
 * Shows one minigame as a card and keeps its cooldown. OnCreate builds the card with the timer
 * inside it, and OnStart gives the timer its store key and sets it going. The timer reports
 * through Change, which swaps the play button for the clock and back. A tap raises a signal to
 * start the game or to offer a skip; the answers come back as OnEnd and OnSkipTimer, which start
 * or end the cooldown.
 */
using VornaBox.State.Timers;
using static VornaBox.State.Timers.TimerScript;

namespace VornaBox.Modes.Minigames.Hub;

/// <summary>The card of one minigame, which starts it or counts down its cooldown.</summary>
public sealed class MinigameController(MiniGame iGame) : Component
{
    private readonly TimerScript timer = new();
    private readonly Label cooldown = new(TextStyles.Heading);
    private readonly Image gamePortait = new(iGame.Portait) { Fit = ImageFit.Cover };
    private readonly Node coolDownObj = new();
    private readonly Node readyObj = new();

    public void Play()
    {
        // The card stays tappable while it rests, so the same tap leads to the skip offer for as
        // long as the timer runs.
        if (timer.hasTimer())
            MinigameSkipTimer.OnSkip.Raise(iGame.Type, iGame.NameKey, timer.timerTimeString);
        else
            MinigamesManager.OnPlay.Raise(iGame.Type);
    }

    public void Info() => MinigamesManager.OnShowInfo.Raise(iGame.ID);

    protected override void OnCreate()
    {
        var face = Column(8,
            Cover().Size(Fill, 340),
            Picture(iGame.Icon, 150).Inset(top: -50),
            Text(iGame.NameKey, TextStyles.Title).Size(Fill, 76),
            Tag(Text(iGame.CategoryKey, TextStyles.Badge), Palette.Well),
            Spacer(),
            Status().Size(Fill, 124));
        var card = new Button("play", Play, face.Size(Fill)).Framed(Frames.Raised(iGame.CategoryColor)).Pad(18, 22, 18, 28);
        Node.Named($"minigame-{iGame.Type}").Add(card, InfoButton(Info).Size(84).At(Anchor.TopRight, 10, 14), timer);
        Play(readyObj.Pulse(1.04f, 1.2f));

        Listen(MinigamesManager.OnEnd, End);
        Listen(MinigamesManager.OnSkipTimer, SkipTimer);
    }

    protected override void OnStart()
    {
        // The key is made from the save name and the name term, so changing NameKey in the content
        // would lose a cooldown that is still running.
        timer.InitializeTimer(Change, shortWords: false, $"{GameManager.SAVE_NAME}_{iGame.NameKey}", iGame.CoolDown);
        timer.StartTimer();
    }

    private Node Cover() =>
        Group(new Node(gamePortait) { Clips = true }.Inset(5, 5, 5, 5), Group().Framed(Art.Get("frames/rim")));

    private Node Status()
    {
        readyObj.Framed(Frames.Button(Palette.Yellow)).Pad(18, 8, 18, 22).Add(Text("minigame-play", TextStyles.Title));
        coolDownObj.Named("cooldown").Framed(Frames.Card(Palette.Well)).Pad(18, 8)
            .Add(Row(14, Picture(Icons.Clock, 64), cooldown));
        return Group(readyObj, coolDownObj);
    }

    private void Change(TimerState state, string timeString, string status)
    {
        // The look follows hasTimer, not the state passed in; the state matters just for the text,
        // where a lost connection replaces the time.
        var isResting = timer.hasTimer();
        (coolDownObj.Visible, readyObj.Visible, gamePortait.Grey) = (isResting, !isResting, isResting);
        cooldown.Text = state == TimerState.NoConnection ? Loc.Get("no-connection") : timeString;
    }

    private void End(MiniGameType type)
    {
        // The signal reaches the cards of all games, so without this test one finished round would
        // put each of them on cooldown.
        if (type == iGame.Type)
            timer.StartTimer(iGame.CoolDown);
    }

    private void SkipTimer(MiniGameType type)
    {
        if (type == iGame.Type)
            timer.SkipTimer();
    }
}

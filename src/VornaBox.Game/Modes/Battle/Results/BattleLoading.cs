/*
 * Shows the waiting screen of a run and is driven from outside: Begin sets up the fighter and the
 * map and starts the sandglass, Tick follows for each battle with the new time, and End stops the
 * glass. It keeps no clock of its own, so the seconds stand still unless Tick is called.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Modes.Battle.Selection;

namespace VornaBox.Modes.Battle.Results;

/// <summary>The wait for a run: the fighter beside the event's map, over a sandglass and the seconds left.</summary>
public sealed class BattleLoading : Component
{
    private readonly ModelDisplay model = new();
    private readonly EventCard card = new();
    private readonly Image glass = Picture(Art.Get("menu/sandglass"), 170);
    private readonly Label textTime = new Label(TextStyles.Huge with { Size = 130, Color = Palette.Yellow }).Named("loading-time");
    private readonly Animator sandglass;

    /// <summary>
    /// The animator needs this component, which a field initializer cannot refer to, so it is made
    /// in the constructor.
    /// </summary>
    public BattleLoading() => sandglass = new Animator(this).State("Sandglass", TurnOver).State("None");

    public void Begin(Battle first)
    {
        model.Initialize(SkirmerManager.GetCurrentSkirmer().GetCurrentSkin());
        card.Show(first.Event, first.MapID);
        sandglass.Play("Sandglass");
        Play(card.Pop(0.25f));
    }

    /// <summary>One more battle is decided.</summary>
    public void Tick(int secondsLeft)
    {
        textTime.Text = $"{secondsLeft}";
        App.Audio.Play("battle_row");
        Play(Tween.Together(model.Shake(5, 0.35f, swings: 2), textTime.Pop(0.2f)));
    }

    public void End() => sandglass.Play("None");

    protected override void OnCreate() => Node.Add(Column(30,
        Row(40, model.Size(640), card.Rotated(-3)),
        Row(30, glass, Text("gamebattle-loading", TextStyles.Title), textTime.Size(130, 170)).Framed(Frames.Smoke).Pad(50, 20)));

    /// <summary>
    /// A turn of 0.7 seconds and a rest of 0.3 make a cycle of one second. The jump from -360 back
    /// to 0 goes unseen, as both angles look the same.
    /// </summary>
    private Tween TurnOver() =>
        Tween.Value(0, -360, 0.7f, degrees => glass.Rotation = degrees, Ease.InOutSine).Then(Tween.Pause(0.3f)).Loop();
}

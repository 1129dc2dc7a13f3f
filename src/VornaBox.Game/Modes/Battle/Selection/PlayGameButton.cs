/*
 * Offers the play button with a strip above it that fits the chosen event. Presses are only passed
 * on to BattleManager as signals; the strips change when OnUpdateButton comes back with the value
 * and the event, so BattleManager decides what is shown. Both strips stay hidden until its first
 * signal.
 */
using VornaBox.Modes.Battle.Events;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>The play button, under the stepper for the number of battles or the level of a challenge.</summary>
public sealed class PlayGameButton : Component
{
    private const float StripHeight = 72;

    private readonly Label battleCountText = new Label(TextStyles.Normal).Named("battle-count");
    private readonly Label battleLevel = new Label(TextStyles.Badge).Named("battle-level");
    private readonly Node changeCountObj = Strip();
    private readonly Node levelObj = Strip();

    protected override void OnCreate()
    {
        changeCountObj.Add(
            battleCountText.Inset(left: 110, right: 110),
            Step("fewer", Icons.Minus, isPlus: false).At(Anchor.Left),
            Step("more-battles", Icons.Plus, isPlus: true).At(Anchor.Right));
        levelObj.Add(battleLevel.Inset(left: 16, right: 16));

        var play = Push("play", Palette.Yellow, BattleManager.OnPlay.Raise,
            Text("gamebattle-button-play", TextStyles.Huge with { Size = 72 }));
        Node.Add(Column(6, changeCountObj, levelObj, play.Size(Fill)).Size(Fill));
        Listen(BattleManager.OnUpdateButton, UpdateButton);
    }

    private static Node Strip() => Group().Framed(Frames.Card(Palette.Well)).Size(Fill, StripHeight).Hidden();

    private static Button Step(string name, Sprite icon, bool isPlus) =>
        IconButton(name, Palette.Blue, icon, () => ChangeBattleCount(isPlus)).Pad(16, 10, 16, 22).Size(104, StripHeight + 4);

    /// <summary>
    /// Only the direction is sent, and no number is kept here; limits on the count are not applied
    /// at this point.
    /// </summary>
    private static void ChangeBattleCount(bool isPlus)
    {
        App.Audio.Play("tap_normal_02");
        BattleManager.OnChangeCount.Raise(isPlus);
    }

    /// <summary>
    /// The value has two meanings: the number of battles for an event that pays trophies, and the
    /// index of the level for a challenge. An event that is neither shows no strip.
    /// </summary>
    private void UpdateButton(int value, GameEvent gameEvent)
    {
        (changeCountObj.Visible, levelObj.Visible) = (gameEvent.PaysTrophies, gameEvent.Type == GameEventType.BotGame);
        if (changeCountObj.Visible)
            battleCountText.Bind(() => $"{Loc.Get("gamebattle-button-count")} x{value}");
        if (levelObj.Visible)
        {
            // A value past the end is held at the last level: with 10 levels, a value of 10 shows
            // index 9. The list must have at least one level.
            var level = gameEvent.State.Levels[Math.Min(value, gameEvent.State.Levels.Count - 1)];
            battleLevel.Bind(() => $"{Loc.Get("gamebattle-button-challenge")} {level.Name}");
        }
    }
}

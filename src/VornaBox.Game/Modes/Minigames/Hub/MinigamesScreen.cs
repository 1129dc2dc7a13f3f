/*
 * Lays out a card for each minigame in the table and adds the skip offer, which must exist here to
 * hear a tap on a resting card.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Minigames.Hub;

/// <summary>The cards of the four minigames.</summary>
public sealed class MinigamesScreen : Component
{
    protected override void OnCreate() => Node.Pad(0, TitleBar.Height, 0, 0).Add(
        Row(28, [.. GameManager.engine.iMinigame.Select(game => new MinigameController(game).Size(436, 800))]),
        new MinigameSkipTimer());
}

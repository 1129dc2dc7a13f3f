using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Settings;

namespace VornaBox.Modes.Minigames;

/// <summary>The screen of one minigame: it takes over from the menus for a round, and hands back to them.</summary>
public abstract class Playfield(MiniGameType type) : Component
{
    protected MiniGame Game => MinigameTable.Get(type);

    protected override void OnCreate()
    {
        Node.Hidden();
        Listen(MinigamesManager.OnPlay, Open);
    }

    /// <summary>The line along the bottom edge that says what to do.</summary>
    protected static Node Hint(Label text) => text.Framed(Frames.Smoke).Pad(36, 10, 36, 16).At(Anchor.Bottom, y: 22);

    /// <summary>The strip along the top edge: the game's icon, then its clock and its score.</summary>
    protected Node Scoreboard(params ReadOnlySpan<IElement> content) => Row(28, [Picture(Game.Icon, 104), .. content])
        .Framed(Frames.Panel).Pad(28, 12, 28, 20).Size(1640, 140).At(Anchor.Top, y: -18);

    protected abstract void StartRound();

    /// <summary>Shows the result. Closing it or saving the game pays it and starts the cooldown.</summary>
    protected void ShowResult(string verdict, string winnings, Action pay)
    {
        var payment = PendingRewards.Add(() =>
        {
            pay();
            MinigamesManager.OnEnd.Raise(type);
        });
        App.Audio.Play("arena_game_won_01");
        MinigamesManager.OnShowEnd.Raise($"{verdict}\n\n<style=ItemName>{winnings}</style>", () =>
        {
            MainController.Open(Menu.Main);
            CloseGame();
            GameManager.BookAndSave(payment.Settle);
        });
    }

    protected void CloseGame()
    {
        Node.Visible = false;
        MinigamesManager.OnClose.Raise();
        MusicHandler.OnPlay.Raise();
    }

    private void Open(MiniGameType asked)
    {
        if (asked != type)
            return;

        MainController.Open(Menu.None);
        BackgroundManager.OnSelectBackground.Raise(Game.Background);
        App.Audio.PlayMusic(Game.Music);
        Node.Visible = true;
        StartRound();
    }
}

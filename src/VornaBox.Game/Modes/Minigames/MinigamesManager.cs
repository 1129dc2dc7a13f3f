using VornaBox.Modes.Minigames.Clicker;
using VornaBox.Modes.Minigames.GemGrab;
using VornaBox.Modes.Minigames.Memory;
using VornaBox.Modes.Minigames.Roulette;
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Minigames;

/// <summary>The canvas that minigames are played on, their popups, and the signals through which cards and games talk.</summary>
public sealed class MinigamesManager : Component
{
    /// <summary>Scales the rewards of the clicker and the roulette.</summary>
    public const int Coefficient = 10;

    private readonly Particles confetti = new(Fx.Confetti());

    private readonly UIPopup iPopupInfo =
        new(PopupButton.Exit("ok", "bttn-ok", Palette.Blue)) { isLangkey = false, preferSizeX = 1200 };

    private readonly UIPopup iPopup =
        new(PopupButton.Exit("done", "minigame-done", Palette.Green)) { isLangkey = false, isExit = false };

    private Action? done;

    /// <summary>Explains the minigame of that id.</summary>
    public static Signal<int> OnShowInfo { get; } = new();

    /// <summary>Shows a result, and runs the action when the player is done with it.</summary>
    public static Signal<string, Action> OnShowEnd { get; } = new();

    public static Signal<MiniGameType> OnPlay { get; } = new();

    /// <summary>A round is over, so its cooldown starts.</summary>
    public static Signal<MiniGameType> OnEnd { get; } = new();

    /// <summary>Ends a cooldown now.</summary>
    public static Signal<MiniGameType> OnSkipTimer { get; } = new();

    public static Signal OnClose { get; } = new();

    protected override void OnCreate()
    {
        Listen(OnPlay, Open);
        Listen(OnClose, () => Node.Visible = false);
        Listen(OnShowInfo, ShowGameInfo);
        Listen(OnShowEnd, ShowEndPopup);

        // Not bound to the button: if another popup took this one's place, there would be no way out of the game.
        Listen(UIPopupBuilder.OnDismissed, LeaveResult);
        Node.Hidden().Add(new GameClicker(), new Roullete(), new GemGrabController(), new MemoryGameController());
    }

    private void Open(MiniGameType type) => (Node.Visible, iPopup.picture) = (true, MinigameTable.Get(type).Icon);

    private void ShowGameInfo(int ID)
    {
        var game = GameManager.engine.iMinigame[ID];
        iPopupInfo.label = Loc.Get(game.NameKey);
        iPopupInfo.description = Loc.Format(game.DescriptionKey, Tools.FormatTime(game.CoolDown, false));
        iPopupInfo.picture = game.Icon;
        UIPopupBuilder.OnBuild.Raise(iPopupInfo, null);
    }

    private void ShowEndPopup(string endText, Action click)
    {
        (iPopup.label, iPopup.description) = (Loc.Get("end-game"), endText);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
        done = click;
        PopupLayer.Raise(confetti.At(Anchor.Center, y: 200));
        confetti.Play();
    }

    private void LeaveResult()
    {
        var click = done;
        done = null;
        click?.Invoke();
    }
}

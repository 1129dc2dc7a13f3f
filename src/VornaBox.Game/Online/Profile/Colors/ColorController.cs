/*
 * Offers one nickname colour and paints the player's name in it as a preview. Raising
 * OnUpdateState makes the buttons reread the record, so a new name, colour or pass shows on them.
 * A tap hands the id to ProfileManager, refreshes the buttons and then goes back.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.Online.Profile.Colors;

/// <summary>A button with the player's name in one plain colour or, with the premium pass, in its twin.</summary>
public sealed class ColorController(int ID) : Component
{
    private readonly NickName text = new(TextStyles.Title);
    private readonly Image tick = Picture(Icons.Tick, 76).Named("chosen");
    private Button caseImg = null!;

    public static Signal OnUpdateState { get; } = new();

    /// <summary>
    /// Worked out on each read, because the pass can change while the button exists: ID 3 gives 3
    /// without the premium colours and 15 with them.
    /// </summary>
    private int CurrentID => GameManager.instance.Js.PremiumColors ? ID + ProfileData.PlainColors : ID;

    protected override void OnCreate() => caseImg = Node.Add(Push($"color-{ID}", Palette.Grey, Select,
            text.Framed(Frames.Well).Pad(20, 0).Size(Fill),
            tick.On(Anchor.TopRight, -4, -4))
        .Pad(16, 16, 16, 30).Size(Fill));

    protected override void OnStart()
    {
        Listen(OnUpdateState, UpdateState);
        UpdateState();
    }

    private void UpdateState()
    {
        var record = GameManager.instance.Js;
        text.SetName(record.PlayerName);
        text.SetColor(CurrentID);
        tick.Visible = CurrentID == record.NickColorID;
        caseImg.Background = Frames.Button(tick.Visible ? Palette.Yellow : Palette.Grey);
    }

    private void Select()
    {
        App.Audio.Play("menu_click_08");
        ProfileManager.OnSelectNickColor.Raise(CurrentID);
        // Comes after OnSelectNickColor, whose handler stores the id that UpdateState compares
        // with CurrentID to place the tick.
        OnUpdateState.Raise();
        MainController.OnBack.Raise();
    }
}

/*
 * Greets a player whose record has no name, in two pages that share one popup: a welcome with a
 * warning, then the question for a name. The constructor builds both pages, and OnStart shows them
 * if the name is still empty. Next swaps the pages, and Confirm raises OnChangeName and closes the
 * popup. ProfileManager must be listening by then, since its handler is what stores the name.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Shell.Popups;

namespace VornaBox.Online.Profile.Names;

/// <summary>The first fighter welcomes a player who has no name yet, and asks for one.</summary>
public sealed class GreetingPopup : Component
{
    private readonly UIPopupPanel popupPanel = new("greeting");
    private readonly TextField firstInput = NameField.Create();
    private readonly ModelDisplay host = new();
    private readonly Particles confetti = new(Fx.Confetti());
    private readonly Button confirmButton;
    private readonly Node warningScreen;
    private readonly Node mainScreen;

    public GreetingPopup()
    {
        // Has to exist before NameQuestion runs, because that page takes the button in as a child.
        confirmButton = TextButton("confirm", Palette.Yellow, "greeting-confirm", Confirm).Size(520, 132);
        (warningScreen, mainScreen) = (Welcome(), NameQuestion().Hidden());
    }

    private static Skirmer Host => SkirmerManager.GetSkirmer(0);

    /// <summary>The popup layer, once the greeting has moved there.</summary>
    private Node Layer => popupPanel.Node.Parent!;

    protected override void OnStart()
    {
        // An empty PlayerName is the mark of a new player; with a name in the record, the popup is
        // neither filled nor shown.
        if (GameManager.instance.Js.PlayerName != "")
            return;

        host.Initialize(Host.DefaultSkin);
        firstInput.Submit = Confirm;

        // It covers the main menu, where the same fighter stands.
        popupPanel.Node.Insert(1, new Image(Art.Get("title/backdrop")) { Fit = ImageFit.Stretch, Covers = true });
        Node.Add(popupPanel.With(
            confetti.At(Anchor.Center, -480, 100),
            Row(0, OnlineWidgets.Radiant(host, 780), Group(warningScreen, mainScreen).Size(980, Hug))));
        popupPanel.FadeIn();
        confetti.Play();
        // Layer is the panel's current parent, so this has to follow the lines that add the panel
        // and fade it in.
        Layer.Covers = true;
    }

    private static Node Page(string titleTerm, params ReadOnlySpan<IElement> lines) =>
        Dialog(Text(titleTerm, TextStyles.Title), null, 980, Column(26, lines).Size(Fill, Hug));

    private Node Welcome() => Page("greeting-title",
        new Label(TextStyles.Body with { Size = 42 }).Bind(() => Loc.Format("greeting-hello", Loc.Get(Host.nameKey)))
            .Wrapped().Size(Fill, Hug),
        Row(24,
                Picture(Art.Get("boxes/big-open"), 170),
                Text("greeting-warning", TextStyles.Note).Wrapped(Anchor.Left).Size(Fill, Hug))
            .Framed(Frames.Well).Pad(24, 14).Size(Fill, Hug),
        TextButton("next", Palette.Yellow, "greeting-next", Next).Size(520, 132));

    private Node NameQuestion()
    {
        var agreement = CheckBox("agree", ToogleChange);
        // The box starts ticked, in step with the confirm button, which starts visible;
        // ToogleChange keeps the two together from then on.
        agreement.IsOn = true;
        return Page("greeting-name-title",
            Text("greeting-name", TextStyles.Body).Wrapped().Size(Fill, Hug),
            firstInput,
            Row(22, agreement, Text("greeting-agree", TextStyles.Note).Wrapped(Anchor.Left).Size(Fill, Hug)).Size(720, Hug),
            Group(confirmButton).Size(Fill, 132));
    }

    private void Next()
    {
        App.Audio.Play("menu_click_08");
        (warningScreen.Visible, mainScreen.Visible) = (false, true);
        Play(mainScreen.Pop());
        // The field sits on the page that was hidden until now, so it gets the focus here and not
        // when the popup opens.
        firstInput.Focus();
    }

    private void ToogleChange(bool isOn) => confirmButton.Visible = isOn;

    private void Confirm()
    {
        // Enter gets here too: with the box unticked, and again while the popup fades.
        if (!confirmButton.Visible || GameManager.instance.Js.PlayerName != "")
            return;

        App.Audio.Play("menu_click_08");
        var name = firstInput.Text.Trim();
        firstInput.Text = "";
        // Unlike a rename, a name that shows nothing does not hold the player here: three spaces
        // become "Unknown". The handler fills PlayerName, which makes the check at the top turn
        // away a second Enter.
        ProfileManager.OnChangeName.Raise(NicknameRule.ShowsNothing(name) ? NicknameRule.Nameless : name);
        // Undoes what OnStart set, so that the main menu counts as uncovered while the popup fades
        // out.
        Layer.Covers = false;
        popupPanel.FadeOut();
    }
}

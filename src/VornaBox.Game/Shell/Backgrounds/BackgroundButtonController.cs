/*
 * Builds one tile whose name strip, price tag and level cover lie ready together, and shows one of
 * the three according to a state worked out from the player's level and record. A tap changes
 * nothing here: it raises a signal of BackgroundManager, which updates the record and answers
 * through OnCheckState or OnSelectMain. Since all the tiles listen to those signals, the outline
 * leaves the old choice as it reaches the new one.
 */
using VornaBox.Shell.Backgrounds.Layers;
using VornaBox.Shop;
using VornaBox.State.Level;

namespace VornaBox.Shell.Backgrounds;

/// <summary>One main background on the selection screen: its picture with its name, its price or the level it needs.</summary>
public sealed class BackgroundButtonController(BackgroundData background) : Component
{
    // The picture's square corners hide under the frame.
    private const float FrameWidth = 10;

    /// <summary>
    /// These four nodes are kept as fields because ShowSelected and CheckState switch their
    /// visibility after the tile is built.
    /// </summary>
    private readonly Node selectedOutline = Group(Picture(Icons.Tick, 76).At(Anchor.TopRight, 12, 12));
    private readonly Node mainTextObj = Group();
    private readonly Node priceObj = Group();
    private readonly Node expObj = Group();

    /// <summary>Every button tests its state again.</summary>
    public static Signal OnCheckState { get; } = new();

    /// <summary>
    /// Set by CheckState, and read by Select to decide what a tap does.
    /// </summary>
    public ButtonState myState { get; private set; }

    protected override void OnCreate()
    {
        Node.Add(new Button($"background-{background.key}", Select,
            Group(Preview(), NameStrip(), LevelCover()).Pad(FrameWidth),
            Group().Framed(Frames.Outline(Palette.Card)),
            PriceTag(),
            selectedOutline.Framed(Frames.Outline(Palette.Yellow)).Named("selected")));

        Listen(OnCheckState, CheckState);
        Listen(BackgroundManager.OnSelectMain, ShowSelected);
        // A background without a required level can't be unlocked by levelling up, so it skips
        // this signal.
        if (background.level > 0)
            Listen(ExperienceManager.OnLevelUpdate, _ => CheckState());
    }

    protected override void OnStart()
    {
        // The signals report later changes, so the first selection and state are read from the
        // record here.
        ShowSelected(GameManager.instance.Js.currentBackground);
        CheckState();
    }

    private Node Preview()
    {
        // A scene speaks for itself, so its floating shape keeps to a corner.
        var mainIcon = background.isSingle
            ? Picture(background.element, 40).At(Anchor.TopLeft, 16, -16)
            : Picture(background.element, 96).At(Anchor.Center, 0, 28).Rotated(8);
        return Group(new Image(new BackdropSprite(background, isThumbnail: true)), mainIcon);
    }

    private Node NameStrip()
    {
        mainTextObj.Add(Text(background.langKey, TextStyles.Badge));
        return mainTextObj.Framed(Frames.Smoke).Pad(16, 4, 16, 8).Size(Fill, 64).At(Anchor.Bottom).Named("name");
    }

    private Node PriceTag()
    {
        // A video price gets its own icon beside the text; a resource price already carries its
        // icon inside PriceText.
        var forVideo = background.priceType == PriceType.videoad;
        var icon = Picture(Icons.Video, 44);
        icon.Visible = forVideo;
        priceObj.Add(Row(10, icon, new Label(TextStyles.Normal).Bind(() => BackgroundManager.PriceText(background))));
        return priceObj.Framed(Frames.Card(forVideo ? Palette.Violet : Palette.Well))
            .Pad(24, 4, 24, 8).Size(Hug, 72).At(Anchor.Bottom, 0, -6).Named("price");
    }

    private Node LevelCover()
    {
        var text = new Label(TextStyles.Badge)
            .Bind(() => Loc.Format("background-button-experience", Loc.Get(background.langKey), background.level));
        expObj.Add(Picture(Icons.Lock, 104).At(Anchor.Top, 0, -24), text.Wrapped().Size(Fill, 84).At(Anchor.Bottom));
        return expObj.Framed(Frames.Smoke).Pad(16, 6).Named("locked");
    }

    /// <summary>
    /// Compares keys, so the tile that loses the choice hides its outline on the same signal.
    /// </summary>
    private void ShowSelected(string key) => selectedOutline.Visible = key == background.key;

    private void CheckState()
    {
        var owned = GameManager.instance.Js.backgrounds;
        var isLocked = ExperienceManager.Level < background.level;
        // A free background becomes owned in the record as soon as its level is reached, so it
        // doesn't turn up as NotBought with an empty price.
        if (!isLocked && background.priceType == PriceType.free)
            owned[background.ID] = true;

        // The level outranks ownership. With a required level of 5, a player at level 4 gets
        // Unavailable even if the flag is set; at level 5 the flag decides.
        myState = isLocked ? ButtonState.Unavailable : owned[background.ID] ? ButtonState.Available : ButtonState.NotBought;
        mainTextObj.Visible = myState == ButtonState.Available;
        priceObj.Visible = myState == ButtonState.NotBought;
        expObj.Visible = isLocked;
    }

    /// <summary>
    /// An unavailable background gets the click sound and nothing more.
    /// </summary>
    private void Select()
    {
        App.Audio.Play("menu_click_08");
        if (myState == ButtonState.NotBought)
            BackgroundManager.OnBuyBackground.Raise(background);
        else if (myState == ButtonState.Available)
            BackgroundManager.OnSelectMain.Raise(background.key);
    }
}

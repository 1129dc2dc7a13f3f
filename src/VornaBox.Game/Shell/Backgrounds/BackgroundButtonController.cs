using VornaBox.Shell.Backgrounds.Layers;
using VornaBox.Shop;
using VornaBox.State.Level;

namespace VornaBox.Shell.Backgrounds;

/// <summary>One main background on the selection screen: its picture with its name, its price or the level it needs.</summary>
public sealed class BackgroundButtonController(BackgroundData background) : Component
{
    // The picture's square corners hide under the frame.
    private const float FrameWidth = 10;

    private readonly Node selectedOutline = Group(Picture(Icons.Tick, 76).At(Anchor.TopRight, 12, 12));
    private readonly Node mainTextObj = Group();
    private readonly Node priceObj = Group();
    private readonly Node expObj = Group();

    /// <summary>Every button tests its state again.</summary>
    public static Signal OnCheckState { get; } = new();

    public ButtonState myState { get; private set; }

    protected override void OnCreate()
    {
        Node.Add(new Button($"background-{background.key}", Select,
            Group(new Image(new BackdropSprite(background)), NameStrip(), LevelCover()).Pad(FrameWidth),
            Group().Framed(Frames.Outline(Palette.Card)),
            PriceTag(),
            selectedOutline.Framed(Frames.Outline(Palette.Yellow)).Named("selected")));

        Listen(OnCheckState, CheckState);
        Listen(BackgroundManager.OnSelectMain, ShowSelected);
        if (background.level > 0)
            Listen(ExperienceManager.OnLevelUpdate, _ => CheckState());
    }

    protected override void OnStart()
    {
        ShowSelected(GameManager.instance.Js.currentBackground);
        CheckState();
    }

    private Node NameStrip()
    {
        var name = Text(background.langKey, TextStyles.Badge).Aligned(Anchor.Left).Size(Fill);
        mainTextObj.Add(Row(12, Picture(background.element, 36), name).Size(Fill));
        return mainTextObj.Framed(Frames.Smoke).Pad(20, 4, 14, 8).Size(Fill, 64).At(Anchor.Bottom).Named("name");
    }

    private Node PriceTag()
    {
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
        expObj.Add(Column(6, Picture(Icons.Lock, 76), text.Wrapped().Size(Fill, 92)).Size(Fill, Hug));
        return expObj.Framed(Frames.Smoke).Pad(16).Named("locked");
    }

    private void ShowSelected(string key) => selectedOutline.Visible = key == background.key;

    private void CheckState()
    {
        var owned = GameManager.instance.Js.backgrounds;
        var isLocked = ExperienceManager.Level < background.level;
        if (!isLocked && background.priceType == PriceType.free)
            owned[background.ID] = true;

        myState = isLocked ? ButtonState.Unavailable : owned[background.ID] ? ButtonState.Available : ButtonState.NotBought;
        mainTextObj.Visible = myState == ButtonState.Available;
        priceObj.Visible = myState == ButtonState.NotBought;
        expObj.Visible = isLocked;
    }

    private void Select()
    {
        App.Audio.Play("menu_click_08");
        if (myState == ButtonState.NotBought)
            BackgroundManager.OnBuyBackground.Raise(background);
        else if (myState == ButtonState.Available)
            BackgroundManager.OnSelectMain.Raise(background.key);
    }
}

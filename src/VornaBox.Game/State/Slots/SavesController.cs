/*
 * Runs the slot screen and the way from it into the main scene. OnCreate subscribes the handlers
 * and loads the index, which has to be there before OnStart, since both of its branches read the
 * current slot. Slot buttons raise signals that carry a slot number. The handlers change the
 * index, save it and raise OnUpdateSaves, which decides whether the play button shows. Renaming
 * and deleting first open a popup, and the slot number waits in a field until the player confirms.
 */
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;
using VornaBox.State.Saves;

namespace VornaBox.State.Slots;

/// <summary>The first scene. At the start it goes straight on to the current slot; on later visits it shows all nine.</summary>
public sealed partial class SavesController : Component
{
    private const int MaxLabelLength = 16;

    /// <summary>
    /// Static, so it outlives the scene: the first OnStart clears it, and later visits find it
    /// false.
    /// </summary>
    private static bool isStart;

    private readonly loadCircle loadController = new();
    private readonly Node loadingPanel = new Node().Named("loading").Hidden();
    private readonly Node savePanel = new Node().Named("slots").Hidden();
    private readonly UIPopupPanel popupEdit = new("rename-slot");
    private readonly UIPopupPanel popupRemove = new("delete-slot");
    private readonly TextField inputEdit = Field("slot-name", "slot-name-placeholder", MaxLabelLength);
    private readonly Label removeText = new(TextStyles.Body with { Size = 44 });
    /// <summary>
    /// Built in the constructor because its handler is an instance method, which a field
    /// initializer cannot refer to.
    /// </summary>
    private readonly Button selectObj;
    private int deleteCellID;
    private int editCellID;

    /// <summary>
    /// The field isStart has no initializer of its own; its true comes from this action, which also
    /// empties the index.
    /// </summary>
    static SavesController() => ProcessState.Declare(() => (json, isStart) = (null, true));

    public SavesController()
    {
        // The way back into the game, when the current slot has one.
        selectObj = Push("play", Palette.Yellow, Select, Text("slots-play", TextStyles.Title with { Size = 76 })).Size(520, 160);
        selectObj.Escapes = true;
    }

    /// <summary>The index changed.</summary>
    public static Signal OnUpdateSaves { get; } = new();

    // What the slot buttons ask for, each with its slot's number.
    public static Signal<int> OnEdit { get; } = new();
    public static Signal<int> OnSelect { get; } = new();
    public static Signal<int> OnDelete { get; } = new();
    public static Signal<int> OnNew { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(new TitleBackdrop(), loadingPanel, savePanel, new PopupLayer(), new StoreAlerts(), new Notification());
        Listen(OnUpdateSaves, () => selectObj.Visible = CurrentSlot.isFill);
        Listen(OnEdit, EditData);
        Listen(OnSelect, SelectData);
        Listen(OnDelete, DeleteData);
        Listen(OnNew, NewData);
        LoadIndex();
    }

    protected override void OnStart()
    {
        if (isStart)
        {
            // Cleared before the load, so that coming back to this scene shows the slots.
            isStart = false;
            LoadGame();
            return;
        }

        savePanel.Add(SlotList(), RenameDialog(), DeleteDialog());
        savePanel.Visible = true;
        // Nothing has changed yet; this first raise sets the play button's visibility from the
        // loaded index.
        OnUpdateSaves.Raise();
    }

    private static void Changed()
    {
        infoSave();
        OnUpdateSaves.Raise();
    }

    /// <summary>
    /// Only makes the slot current. The game is entered by the play button, through Select.
    /// </summary>
    private static void SelectData(int ID)
    {
        App.Audio.Play("menu_click_08");
        Index.currentSave = ID;
        Changed();
    }

    private static void NewData(int ID)
    {
        (Index.saves[ID].isFill, Index.saves[ID].dateTime) = (true, "");
        // The fresh cell replaces whatever was stored under this number, and is saved before
        // SelectData saves an index that calls the slot filled.
        App.Store.Save(GameManager.SAVE_CELL + ID, new SaveCell());
        SelectData(ID);
    }

    private Node SlotList()
    {
        var buttons = Enumerable.Range(0, SaveCellsInfo.SlotCount).Select(slot => new SaveButton(slot));
        // Three rows of 168 with two gaps of 26 make 556, the panel's 612 less its padding of 28
        // on both sides; another slot count or cell size needs a new panel size.
        var slots = new Grid(new Vector2(540, 168), 26, [.. buttons]) { Columns = 3 };
        return Group(
            new Image(Art.Get("title/logo")).Size(720, 164).At(Anchor.Center, y: 440),
            Group(slots).Framed(Frames.Smoke).Pad(28).Size(1740, 612).At(Anchor.Center, y: 40),
            TitleArt.Fighter("crumb", -720, -390, 270),
            TitleArt.Box("boxes/box", -470, -425, 190),
            TitleArt.Box("boxes/mega", 470, -415, 210),
            TitleArt.Fighter("wick", 720, -390, 270),
            selectObj.At(Anchor.Center, y: -400));
    }

    private UIPopupPanel RenameDialog()
    {
        inputEdit.Submit = ConfirmEdit;
        var body = Column(30, inputEdit, TextButton("confirm", Palette.Yellow, "slot-rename", ConfirmEdit).Size(450, 116));
        return popupEdit.WithDialog(Text("slot-rename-title", TextStyles.Title), 900, body.Size(Fill, Hug));
    }

    private UIPopupPanel DeleteDialog()
    {
        var body = Column(30,
            Column(8, removeText.Named("question").Wrapped(), Text("slot-delete-warning", TextStyles.Note).Wrapped())
                .Framed(Frames.Well).Pad(28, 40).Size(Fill, Hug),
            Row(24,
                TextButton("cancel", Palette.Blue, "bttn-cancel", popupRemove.FadeOut),
                TextButton("confirm", Palette.Red, "slot-delete", Confirm)));
        return popupRemove.WithDialog(Text("slot-delete-title", TextStyles.Title), 960, body.Size(Fill, Hug));
    }

    private void Select()
    {
        App.Audio.Play("menu_click_08");
        infoSave();
        LoadGame();
    }

    private void LoadGame()
    {
        // A slot that is played but shown as empty would be overwritten by a new game.
        if (!CurrentSlot.isFill)
        {
            // Reached, for example, at the start after the last filled slot was deleted, as
            // Confirm then leaves that slot current.
            CurrentSlot.isFill = true;
            infoSave();
        }

        loadingPanel.Add(new TitleArt(), loadController.At(Anchor.Bottom, y: 30));
        (loadingPanel.Visible, savePanel.Visible) = (true, false);
        loadController.StartLoad(Game.MainScene);
    }

    private void DeleteData(int ID)
    {
        deleteCellID = ID;
        // Slots count from 0 but are shown from 1, so slot 0 is asked about as 1.
        removeText.Text = $"{Loc.Get("delete-cell-confirm")}{ID + 1}?";
        popupRemove.FadeIn();
    }

    // One write: an index that still names the emptied slot as current would start a new game there.
    private void Confirm()
    {
        using (var together = App.Store.WriteTogether())
        {
            (Index.saves[deleteCellID].isFill, Index.saves[deleteCellID].dateName) = (false, "");
            App.Store.DeleteKey(GameManager.SAVE_CELL + deleteCellID);
            // With slots 0 and 5 filled, deleting current slot 3 makes 0 current. Deleting a slot
            // that is not current moves nothing, and with no filled slot left FindIndex gives -1
            // and the number stays.
            if (Index.currentSave == deleteCellID && Index.saves.FindIndex(slot => slot.isFill) is >= 0 and var first)
                Index.currentSave = first;
            infoSave();
            // Reached only if no step above threw. Changed is not used here, because the save
            // belongs inside the batch and the signal after it.
            together.Done();
        }

        popupRemove.FadeOut();
        OnUpdateSaves.Raise();
    }

    private void EditData(int ID)
    {
        editCellID = ID;
        inputEdit.Text = "";
        popupEdit.FadeIn();
        inputEdit.Focus();
    }

    private void ConfirmEdit()
    {
        // A label of spaces alone trims to empty, which brings back the slot's number.
        Index.saves[editCellID].dateName = inputEdit.Text.Trim();
        popupEdit.FadeOut();
        Changed();
    }
}

/*
 * Draws one slot from SavesController's index and turns presses into signals carrying the slot's
 * ID, leaving the work to whoever listens. Nothing is drawn from the index at creation: CheckState
 * does that whenever OnUpdateSaves is raised, so the index must be loaded by then.
 */
namespace VornaBox.State.Slots;

/// <summary>One slot of the slot screen: empty, in use, or the current one.</summary>
public sealed class SaveButton(int ID) : Component
{
    private readonly Label numberText = new(TextStyles.Title with { Uppercase = false }) { Plain = true };
    private readonly Label descriptionText = new(TextStyles.Badge);
    private readonly Image picture = new();
    private readonly Node tools = new();
    private Button body = null!;

    /// <summary>
    /// Looked up anew on each use, so the button follows the index even if its entry is replaced.
    /// </summary>
    private SaveInfo Slot => SavesController.json!.saves[ID];

    protected override void OnCreate()
    {
        body = Push("slot", Palette.Blue, Click,
            picture.Size(124).At(Anchor.Left),
            Column(0, numberText.Named("label"), descriptionText.Named("date")).Inset(left: 136, right: 74)).Size(Fill);
        tools.Size(76, Fill).At(Anchor.Right, 12, 4).Inset(top: 4, bottom: 6).Add(
            Tool("rename", Palette.Blue, Icons.Edit, SavesController.OnEdit).At(Anchor.Top),
            Tool("delete", Palette.Red, Icons.Bin, SavesController.OnDelete).At(Anchor.Bottom));
        Node.Named($"slot-{ID}").Add(body, tools);
        Listen(SavesController.OnUpdateSaves, CheckState);
    }

    private Button Tool(string name, SKColor color, Sprite icon, Signal<int> request) =>
        IconButton(name, color, icon, () => request.Raise(ID)).Size(76, 78).Pad(12, 10, 12, 22);

    private void Click() => (Slot.isFill ? SavesController.OnSelect : SavesController.OnNew).Raise(ID);

    private void CheckState()
    {
        var isCurrent = SavesController.json!.currentSave == ID;
        // Emptiness is tested first, so an empty slot gets the panel colour even when it is the
        // current one.
        body.Background = Frames.Button(!Slot.isFill ? Palette.Panel : isCurrent ? Palette.Green : Palette.Card);
        picture.Sprite = !Slot.isFill ? Icons.Plus : Art.Get(isCurrent ? "boxes/big-open" : "boxes/big");
        descriptionText.Color = Slot.isFill ? SKColors.White : Palette.SoftText;
        picture.Scale = new Vector2(Slot.isFill ? 1.1f : 0.6f);
        tools.Visible = numberText.Visible = Slot.isFill;
        // An unnamed slot shows its number counted from one: ID 0 reads "1".
        numberText.Text = Slot.dateName is { Length: > 0 } label ? label : $"{ID + 1}";
        // A slot in use but without a stored date reads "blank", which keeps it distinct from an
        // "empty" one.
        descriptionText.Text = !Slot.isFill ? Loc.Get("empty") : Slot.dateTime is { Length: > 0 } date ? date : Loc.Get("blank");
    }
}

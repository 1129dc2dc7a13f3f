/*
 * Steps through the holiday's skins and sells the one on show. Open, the arrows and the portraits
 * all raise OnSelect with an index; Select keeps that index and hands the skin to the base class,
 * which fills the showcase and sells.
 */
using VornaBox.Shop.Purchase;

namespace VornaBox.Shop.Holiday;

/// <summary>The popup in which the holiday skins are browsed and bought.</summary>
public sealed class PurchaseHolidaySkins(HolidayTable holiday) : PurchaseSkin("holiday-purchase")
{
    private readonly Node lockedObj = Row(14).Named("locked-note").Framed(Frames.Well).Pad(20, 12).Size(Fill, Hug);
    private readonly int maxCount = holiday.holidaySkins.Count;
    private int currentID;

    /// <summary>The skin at this place of the list is to be shown.</summary>
    public static Signal<int> OnSelect { get; } = new();

    public void Open(int ID)
    {
        // Selects before the fade, so that the panel appears with its skin already filled in.
        OnSelect.Raise(ID);
        popupPanel.FadeIn();
    }

    public void Close() => popupPanel.SetState(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        var strip = Row(14, [
            IconButton("left", Palette.Blue, Icons.Left, Left),
            .. holiday.holidaySkins.Select((skin, index) => new MiniIconHoliday(skin, index)),
            IconButton("right", Palette.Blue, Icons.Right, Right),
        ]);
        lockedObj.Add(Picture(Icons.Lock, 64), Text("holiday-locked", TextStyles.Note).Wrapped().Size(Fill, Hug));
        popupPanel.WithDialog(Text(holiday.labelKey, TextStyles.Title), 1420,
            Column(28, Showcase(lockedObj), strip).Size(Fill, Hug));
        Listen(OnSelect, Select);
    }

    /// <summary>
    /// Adds maxCount first because % keeps the sign in C#: with 5 skins, 0 goes to (0 + 5 - 1) % 5
    /// = 4, where a plain 0 - 1 would give the invalid index -1.
    /// </summary>
    private void Left() => OnSelect.Raise((currentID + maxCount - 1) % maxCount);

    private void Right() => OnSelect.Raise((currentID + 1) % maxCount);

    private void Select(int ID)
    {
        var skin = holiday.holidaySkins[ID];
        (currentID, lockedObj.Visible) = (ID, !skin.skirmer.Unlocked);
        Show(skin);
    }
}

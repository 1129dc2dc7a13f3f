using VornaBox.Shop.Skins;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Holiday;

/// <summary>The stall of the holiday skins, shown while the holiday lasts. The daily stalls leave its skins alone.</summary>
public sealed class HolidaySkinsHandler(SkinsHandler skinsHandler) : Component
{
    private static HolidayTable Holiday => GameContent.Get<HolidayTable>();

    // Not left to the start step, in which the day's skins are drawn.
    protected override void OnCreate()
    {
        Node.Size(Hug).Hidden();
        Listen(ShopHandler.OnMidnight, OpenIfDue);
        // The window's first instant counts at a midnight, but not at a start.
        if (App.Now != Holiday.startDate)
            OpenIfDue();
    }

    private static Button Window(PurchaseHolidaySkins popup)
    {
        var models = Holiday.holidaySkins.Select((skin, index) => new HolidayModel(skin, () => popup.Open(index)));
        var window = TapArea("holiday", () => popup.Open(0)).Size(1220, Shelf.Tall);
        window.Add(
            new Image(Holiday.background) { Fit = ImageFit.Stretch }.Inset(10, 10, 10, 10),
            Group().Framed(Frames.Outline(SKColors.White)),
            new Grid(new Vector2(290, 326), 0, [.. models]) { Columns = 4, CentersLastRow = true });
        return window;
    }

    private void OpenIfDue()
    {
        if (Node.Visible || App.Now < Holiday.startDate || App.Now >= Holiday.endDate)
            return;
        skinsHandler.AddRangeToUsed(Holiday.holidaySkins);
        var (cooldown, popup) = (new Countdown(TextStyles.Normal), new PurchaseHolidaySkins(Holiday));
        Node.Add(new Stall("holiday", Holiday.labelKey, Palette.Experience.Shade(), Window(popup), cooldown), popup);
        Node.Visible = true;
        cooldown.Start(Holiday.endDate, () =>
        {
            popup.Close();
            Node.Visible = false;
        });
    }
}

namespace VornaBox.Collection.Gears;

/// <summary>A gear in the case of its level.</summary>
public sealed class GearIcon : Emblem
{
    private readonly Image circle = new(Fx.Dot);
    private readonly Image gearCase = new();
    private readonly Image icon = new();

    public GearIcon()
    {
        Layer(circle, new Vector2(0.74f));
        Layer(gearCase, Vector2.One);
        Layer(icon, new Vector2(0.46f));
    }

    /// <summary>Level -1 is a gear that is not owned; no gear leaves the case empty.</summary>
    public void Show(GearData? gear, int level)
    {
        var row = GearHandler.Gear.GetLevel(level + 1);
        (circle.Color, gearCase.Sprite, icon.Sprite, icon.Color) = (row.circle, row.caseLevel, gear?.gearIcon, row.icon);
    }
}

using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Cards;

/// <summary>A fighter's power level on a crystal, which turns gold at the top level.</summary>
public sealed class PowerBadge : Node
{
    private readonly Image crystal = new();
    private readonly Label level;

    public PowerBadge(float side)
    {
        level = new Label(new TextStyle(side * 0.46f));
        this.Size(side).Add(crystal, level.Named("power").Inset(bottom: side / 20));
    }

    public void Show(Skirmer skirmer)
    {
        crystal.Sprite = Art.Get("cards/power").With(("main", skirmer.MaxLevel ? Palette.Yellow : Palette.PowerPoints));
        level.Text = $"{skirmer.Level + 1}";
    }
}

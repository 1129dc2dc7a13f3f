namespace VornaBox.Modes.Trophies;

/// <summary>A league's cup with the arena's numeral on its ribbon. Give it a square.</summary>
public sealed class LeagueBadge : Emblem
{
    private readonly Image icon = new();
    private readonly Label numeral;

    public LeagueBadge(TextStyle numeralStyle)
    {
        numeral = new Label(numeralStyle);
        Layer(icon, Vector2.One);
        Layer(numeral, new Vector2(0.6f, 0.4f), new Vector2(0, -0.33f));
    }

    /// <summary>Without an arena it shows the empty cup.</summary>
    public LeagueBadge Show(Arena? arena)
    {
        (icon.Sprite, numeral.Text) = (arena?.icon ?? Art.Get("leagues/none"), TrophyController.ParseInt(arena?.number ?? 0));
        return this;
    }
}

namespace VornaBox.Modes.Trophies.Road;

/// <summary>The start of an arena on the road. The first arena of a league is larger, and names the league.</summary>
public sealed class LeagueElement : Node
{
    public LeagueElement(Arena arena)
    {
        var isBig = arena.number == 1;
        var column = this.Named("road-arena").Size(Hug).Add(Column(-4,
            new LeagueBadge(isBig ? TextStyles.Normal : TextStyles.Badge).Show(arena).Size(isBig ? 200 : 164),
            new Label(TextStyles.Heading, $"{arena.trophy}").Colored(Palette.Trophies)));
        if (isBig)
            column.Add(Text(arena.name, TextStyles.Badge));
    }
}

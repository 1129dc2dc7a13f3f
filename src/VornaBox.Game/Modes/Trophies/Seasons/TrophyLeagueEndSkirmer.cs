using VornaBox.Collection.Fighters;

namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>One fighter at a season's end: what it earned, and the trophies that it starts the next season with.</summary>
public sealed class TrophyLeagueEndSkirmer : Node
{
    public TrophyLeagueEndSkirmer(Skirmer fighter, int gems, int starpoints) =>
        this.Named("season-fighter").Framed(Frames.Raised(Palette.Card)).Pad(16, 16, 16, 24).Size(260, 460).Add(Column(6,
            new FighterPortrait(fighter).Size(190),
            Text(fighter.nameKey, TextStyles.Normal),
            new Label(TextStyles.Normal, TrophyLeagueEnd.RewardLines(gems, starpoints)),
            new Label(TextStyles.Normal, FontAssetController.GetTrophyIcon() + fighter.Save.ObscuredTrophy)
                .Colored(Palette.Trophies).Framed(Frames.Well).Size(Fill, 60)).Size(Fill));
}

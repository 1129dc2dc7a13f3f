/*
 * Gathers the content tables behind one object and stores none of them: a property asks
 * GameContent again at each read. Positions in these tables matter to the record, so reordering
 * one would shift what saved entries mean.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Modes.Achievements;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Pass;

namespace VornaBox.State;

/// <summary>The authored tables that the record's lists are indexed by.</summary>
public sealed class ControllersEngine
{
    public IReadOnlyList<Skirmer> iSkirmer => GameContent.Get<Roster>().Fighters;

    public IReadOnlyList<MiniGame> iMinigame => GameContent.Get<MinigameTable>().iMinigame;

    public Gear gear => GameContent.Get<Gear>();

    public PassTable battlePass => GameContent.Get<PassTable>();

    public IReadOnlyList<Achievement> iAchievements => GameContent.Get<AchievementTable>().achievements;
}

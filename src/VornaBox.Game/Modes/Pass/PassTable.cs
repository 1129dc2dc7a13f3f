/*
 * Holds the content of the season and checks it on loading, so that the controller and the screens
 * can index it without checks of their own. Load reads the table first, then tests the tiers, the
 * stars and both tracks.
 */
using VornaBox.Drop.Boxes;

namespace VornaBox.Modes.Pass;

/// <summary>The season's tiers and its two tracks of rewards.</summary>
public sealed class PassTable : ITable<PassTable>
{
    [Term]
    public required string nameKey { get; init; }

    /// <summary>The box that tokens buy after the last tier.</summary>
    public required Box iBox { get; init; }

    public required List<Stage> Stages { get; init; }

    public required List<BattlePassItem> DefaultPassItems { get; init; }

    public required List<BattlePassItem> VornaPassItems { get; init; }

    /// <summary>The premium track's fighter and skins, which the pass is advertised with.</summary>
    public List<BattlePassItem> Stars => VornaPassItems.FindAll(item => item.Model is not null);

    public static PassTable Load(ContentReader content)
    {
        var table = content.Read<PassTable>("pass");
        content.RequireIds(table.Stages, stage => stage.ID, "Stages");
        // CheckStage climbs while the tokens cover the tier's cost, so a tier that cost 0 would be
        // passed with no tokens at all.
        content.Require(table.Stages.TrueForAll(stage => stage.CountToken > 0), "every tier must cost some tokens");
        content.Require(table.Stars.Count > 0, "the premium track needs a fighter or a skin");
        CheckTrack(table.DefaultPassItems, GameManager.PASS_DEFAULT_BONUSES, "DefaultPassItems");
        CheckTrack(table.VornaPassItems, GameManager.PASS_PREMIUM_BONUSES, "VornaPassItems");
        return table;

        void CheckTrack(List<BattlePassItem> track, int flags, string what)
        {
            // The first unclaimed reward is taken as the nearest one ahead, which holds only while
            // the track is sorted by tier.
            content.RequireRising(track, item => item.Stage, what);
            // Claims are saved by place in the track. Spare flags do no harm: with 5 flags and 3
            // rewards, a fully claimed track gives index 3, which lies past its end.
            content.Require(track.Count <= flags, $"a save holds {flags} claims of {what}, not {track.Count}");
            content.Require(track.TrueForAll(item => item.Stage >= 0 && item.Stage < table.Stages.Count),
                $"{what} must lie on tiers");
        }
    }

    public List<BattlePassItem> Track(bool isPremium) => isPremium ? VornaPassItems : DefaultPassItems;
}

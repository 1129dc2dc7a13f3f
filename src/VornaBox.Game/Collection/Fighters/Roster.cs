using VornaBox.Collection.Advances;
using VornaBox.Collection.Kit;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;

namespace VornaBox.Collection.Fighters;

/// <summary>Every fighter and every skin, each list by id.</summary>
public sealed class Roster : ITable<Roster>
{
    private Roster(IReadOnlyList<Skirmer> fighters, IReadOnlyList<Skin> skins)
    {
        Fighters = fighters;
        Skins = skins;
        Raritys = EffectiveRarities([.. fighters.Select(fighter => fighter.rarity.type)]);
    }

    public IReadOnlyList<Skirmer> Fighters { get; }

    public IReadOnlyList<Skin> Skins { get; }

    /// <summary>The rarity that each fighter drops as.</summary>
    public IReadOnlyList<RarityType> Raritys { get; }

    public IEnumerable<AdvanceData> Advances => Fighters.SelectMany(fighter => fighter.gadgetData.Concat(fighter.starpowerData));

    public static Roster Load(ContentReader content)
    {
        var kit = FighterKit.Load(content.DataFolder);
        var fighters = new FighterLoader(content, kit).Load();
        return new Roster(fighters, new SkinLoader(content, kit, fighters).Load());
    }

    /// <summary>The newest chromatic fighter drops as a legendary one, the one before as mythic and the rest as epic.</summary>
    public static RarityType[] EffectiveRarities(RarityType[] authored) =>
    [
        .. authored.Select((type, id) => type != RarityType.Chromatic
            ? type
            : authored.Skip(id + 1).Count(later => later == RarityType.Chromatic) switch
            {
                0 => RarityType.Legendary,
                1 => RarityType.Mythic,
                _ => RarityType.Epic,
            }),
    ];
}

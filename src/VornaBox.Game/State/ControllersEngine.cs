using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;

namespace VornaBox.State;

/// <summary>The authored tables that the record's lists are indexed by.</summary>
public sealed class ControllersEngine
{
    public IReadOnlyList<Skirmer> iSkirmer => GameContent.Get<Roster>().Fighters;

    public Gear gear => GameContent.Get<Gear>();
}

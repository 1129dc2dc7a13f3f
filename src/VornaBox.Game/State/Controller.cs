using VornaBox.Collection.Ranks;

namespace VornaBox.State;

/// <summary>Shared tables that belong to no one screen.</summary>
public sealed class Controller
{
    public IReadOnlyList<Rank> ranks => GameContent.Get<RankTable>().ranks;
}

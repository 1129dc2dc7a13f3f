namespace VornaBox.Drop.Boosters;

/// <summary>The boosters and the amount of currency that a video buys.</summary>
public sealed class VideoRewardTable : ITable<VideoRewardTable>
{
    public required List<DropBuster> boosters { get; init; }
    public required ResourceItem resource { get; init; }

    public static VideoRewardTable Load(ContentReader content)
    {
        var table = content.Read<VideoRewardTable>("video-rewards");
        content.RequireEach(table.boosters.Select(booster => booster.type), "the boosters");
        return table;
    }
}

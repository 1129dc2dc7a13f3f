using VornaBox.Modes.Trophies;

namespace VornaBox.Shell.Flight;

/// <summary>
/// Credits a plain amount at once, then flies icons from a point into its counter. Points are in world units:
/// see <see cref="From"/>.
/// </summary>
public sealed class ResourceAllocation : Component
{
    private readonly AllocationResData trophyLook = new(Icons.Trophy, Palette.Trophies, "flight_trophy", "land_trophy", 1);

    private readonly Dictionary<ResourceType, AllocationResData> looks = new()
    {
        [ResourceType.Gems] = new(Icons.Gem, Palette.Gems, "flight_gems", "land_gem", 3),
        [ResourceType.Coins] = new(Icons.Coin, Palette.Coins, "flight_coins", "land_coin", 2),
        [ResourceType.StarPoints] = new(Icons.StarPoint, Palette.StarPoints, "flight_starpoints", "land_starpoint", 3),
        [ResourceType.GearScraps] = new(Icons.Scrap, Palette.GearScraps, "get_scraps", "land_coin", 3),
    };

    public static Signal<int, Vector2> Gems { get; } = new();
    public static Signal<int, Vector2> Coins { get; } = new();
    public static Signal<int, Vector2> StarPoints { get; } = new();

    /// <summary>The count, the fighter's id and the start.</summary>
    public static Signal<int, int, Vector2> Trophy { get; } = new();

    public static Signal<int, Vector2, ResourceType> OnResource { get; } = new();

    /// <summary>Starts from the middle of the screen.</summary>
    public static Signal<int, ResourceType> OnResourceZero { get; } = new();

    /// <summary>The start of a flight that comes out of a widget.</summary>
    public static Vector2 From(IElement source) => source.Node.ScreenPosition / Stage.WorldUnit;

    protected override void OnCreate()
    {
        Node.Add(new VisualAllocationResource());
        Listen(Gems, (count, start) => Credit(count, start, ResourceType.Gems));
        Listen(Coins, (count, start) => Credit(count, start, ResourceType.Coins));
        Listen(StarPoints, (count, start) => Credit(count, start, ResourceType.StarPoints));
        Listen(Trophy, CreditTrophies);
        Listen(OnResource, Credit);
        Listen(OnResourceZero, (count, type) => Credit(count, Vector2.Zero, type));
    }

    private static void Allocation(Vector2 start, AllocationResData look, int count)
    {
        if (count > 0)
            VisualAllocationResource.OnGetResource.Raise(look, new AllocationData(start, count, look.Divider));
    }

    private void Credit(int count, Vector2 start, ResourceType type)
    {
        if (!looks.TryGetValue(type, out var look))
            return;

        Resource.AddValue(type, count);
        Allocation(start, look, count);
    }

    private void CreditTrophies(int count, int skirmerID, Vector2 start)
    {
        TrophyController.AddTrophySkirmer(skirmerID, count);
        Allocation(start, trophyLook, count);
    }
}

namespace VornaBox.Shell.Flight;

/// <summary>A pooled icon or text that makes one journey for each flight it is taken for.</summary>
public abstract class FlightObject : Component
{
    protected AnimationItem Body { get; } = new() { Seconds = 0.2f };

    private Vector2 WorldPosition
    {
        get => Node.Position / Stage.WorldUnit;
        set => Node.Position = value * Stage.WorldUnit;
    }

    public void Initialize(AllocationResData ResourceData, AllocationData Data)
    {
        WorldPosition = Data.StartPosition;
        Body.CloseImmediately();
        Run(MovingObject(ResourceData, Data));
    }

    protected abstract IEnumerable<Wait> MovingObject(AllocationResData look, AllocationData flight);

    /// <summary>Moves in a straight line at so many world units a second.</summary>
    protected Wait MoveToPoint(Vector2 position, float speed) =>
        Wait.For(Play(this.MoveTo(position * Stage.WorldUnit, Vector2.Distance(WorldPosition, position) / speed, Ease.Linear)));
}

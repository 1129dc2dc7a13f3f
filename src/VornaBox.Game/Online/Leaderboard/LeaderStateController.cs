namespace VornaBox.Online.Leaderboard;

/// <summary>A part of the leaderboard screen that shows in one state or, with none given, under every state's panel.</summary>
public sealed class LeaderStateController(LeadersStateEnum? State, IElement content) : Component
{
    /// <summary>The state, and whether it covers the list with a panel.</summary>
    public static Signal<LeadersStateEnum, bool> OnChangeState { get; } = new();

    protected override void OnCreate()
    {
        Node.Named($"state-{State}").Hidden().Add(content);
        Listen(OnChangeState, (selectState, isPanel) => Node.Visible = State is null ? isPanel : State == selectState);
    }
}

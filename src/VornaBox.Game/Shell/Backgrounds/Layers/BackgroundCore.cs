/*
 * Stacks the picture, the ripples, the rising panels and the snow, and restyles them all through
 * OnUpdateBackground. Panels are recycled: one that passes the top is hidden and queued, and every
 * few seconds the stream takes one from the queue and sends it up from below. OnCreate must run
 * before Initialization, which supplies the first data and starts the stream.
 */
namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>Holds the layers behind the menus, tells them what to show and keeps the stream of rising panels going.</summary>
public sealed class BackgroundCore : Component
{
    private const int PlacedPanels = 12;
    private const int CountPanels = 4;
    /// <summary>
    /// Equals the distance a panel rises between two spawns: 0.3 units a second * 4.5 seconds =
    /// 1.35. Change one of the three values alone and the rows become uneven.
    /// </summary>
    private const float PanelStep = 1.35f * Stage.WorldUnit;
    private const float SpawnSeconds = 4.5f;

    // Below the edge of even a 4:3 screen.
    private static readonly Vector2 OnePos = new(-150, -820);
    private static readonly Vector2 TwoPos = new(150, -820);

    private readonly Node genPanel = Group();
    private readonly Queue<BackgroundElement> currentElements = [];
    private bool isPos = true;

    /// <summary>Show this background.</summary>
    public static Signal<BackgroundData> OnSelectBackground { get; } = new();

    /// <summary>Every layer restyles itself.</summary>
    public static Signal<BackgroundData> OnUpdateBackground { get; } = new();

    public BackgroundData? currentData { get; private set; }

    /// <summary>Makes the spare panels and starts the stream.</summary>
    public void Initialization(BackgroundData data)
    {
        // Set before the stream starts, since CreateObject relies on it not being null.
        currentData = data;
        // This one call also keeps the zigzag going. Twelve placed rows leave the next turn on the
        // right, where row 1 stands; taking that turn here sends the first spawned panel up on the
        // left.
        var position = GetPos();
        for (var i = 0; i < CountPanels; i++)
            currentElements.Enqueue(AddPanel(position).Hidden());
        Run(Generation());
    }

    protected override void OnCreate()
    {
        Node.Add(new BackgroundDefault(), new BackgroundRipples(), genPanel, new SnowController());
        CreatePanels();
        Listen(OnSelectBackground, SelectBackground);
        Listen(BackgroundElement.OnEnemyOverFly, Return);
    }

    /// <summary>Fills the screen from the first frame.</summary>
    private void CreatePanels()
    {
        for (var row = 1; row <= PlacedPanels; row++)
            AddPanel(GetPos() + new Vector2(0, PanelStep * row));
    }

    private BackgroundElement AddPanel(Vector2 position) =>
        genPanel.Add(new BackgroundElement(genPanel.Children.Count).At(Anchor.Center, position.X, position.Y));

    private Vector2 GetPos()
    {
        var position = isPos ? TwoPos : OnePos;
        isPos = !isPos;
        return position;
    }

    private IEnumerable<Wait> Generation()
    {
        while (true)
        {
            CreateObject();
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    private void CreateObject()
    {
        var position = GetPos();
        if (currentElements.TryDequeue(out var panel))
            (panel.Node.Visible, panel.Node.Position) = (true, position);
        // Repeated at each spawn, even with no spare panel. The first one gives the layers their
        // first style.
        OnUpdateBackground.Raise(currentData!);
    }

    /// <summary>
    /// Hiding also stops the panel's updates, so it can't report itself and be queued twice.
    /// </summary>
    private void Return(BackgroundElement panel)
    {
        (panel.Node.Visible, panel.Node.Position) = (false, OnePos);
        currentElements.Enqueue(panel);
    }

    private void SelectBackground(BackgroundData data) => OnUpdateBackground.Raise(currentData = data);
}

namespace VornaBox.Modes.Minigames.Roulette;

/// <summary>The strip of prizes. The pointer stands over the middle of its parent.</summary>
public sealed class ScrollScript(Roullete roll) : Component
{
    // The longest spin covers 16200 units, which leaves cells to spare on both sides of the widest screen.
    private const int Cells = 70;
    private const float Pitch = 290;
    private const float Length = Cells * Pitch;
    private const float StartOffset = 1500;

    /// <summary>Narrower than a cell is drawn, so that a win is never in doubt.</summary>
    private const float WinningWidth = 250;

    private readonly List<RoulleteElement> cells = [];

    /// <summary>The cell that the pointer is on; none while it is between two.</summary>
    public RoulleteElement? UnderPointer
    {
        get
        {
            var along = Length / 2 - Node.Position.X;
            return Math.Abs(along % Pitch - Pitch / 2) <= WinningWidth / 2 ? cells[(int)(along / Pitch)] : null;
        }
    }

    /// <summary>Goes back to the start with new cells.</summary>
    public void Fill(Func<RoulleteElement> draw)
    {
        Node.Size(Length, Layout.Fill).At(Anchor.Center, Length / 2 - StartOffset);
        cells.Clear();
        for (var i = 0; i < Cells; i++)
            cells.Add(Node.Add(draw().Size(Pitch - 18, 350).At(Anchor.Center, (i + 0.5f) * Pitch - Length / 2)));
    }

    protected override void OnUpdate(float deltaTime) =>
        Node.Position += Vector2.UnitX * roll.scrollSpeed * Stage.WorldUnit * deltaTime;
}

namespace VornaBox.DevTools.Bench;

/// <summary>One feature's measurements. Every bench of this assembly goes into the table.</summary>
public interface IBench
{
    IEnumerable<Figure> Measure(FrameTimer timer);
}

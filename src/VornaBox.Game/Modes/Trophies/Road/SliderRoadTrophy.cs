/*
 * Draws the road's bar from the points that GenerateTrophyRoad laid out. On each
 * OnUpdateTrophyRoad, UpdateSlider turns the total into an x through CheckVector and uses it for
 * both the fill and the marker, so the two always agree.
 */
namespace VornaBox.Modes.Trophies.Road;

/// <summary>The road's bar, filled up to a marker with the player's total.</summary>
public sealed class SliderRoadTrophy(IReadOnlyList<TrophyRoad> pansRoad) : Component
{
    private const float BarY = -230;
    private const float BarHeight = 64;

    private readonly Node filled = Group().Framed(Frames.BarFill(Palette.Trophies));
    private readonly Node currentRoadTrophy = Group().Named("road-total");
    private readonly Label currentTrophyText = new(TextStyles.Heading);

    /// <summary>Where a total lies on the road, between the points around it.</summary>
    public static float CheckVector(IReadOnlyList<TrophyRoad> points, int total)
    {
        // Needs points in rising trophy order. Between 100 trophies at x = 500 and 200 at x = 820,
        // a total of 150 gives 500 + 0.5 × 320 = 660. A total equal to a point lands exactly on
        // it, as share zero of the next stretch.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            if (total < to.trophy)
                return float.Lerp(from.x, to.x, (float)(total - from.trophy) / (to.trophy - from.trophy));
        }

        // Totals at or beyond the last point stop at the bar's end.
        return points[^1].x;
    }

    protected override void OnCreate()
    {
        currentRoadTrophy.Size(Hug).On(Anchor.Left).Add(
            Group(currentTrophyText).Framed(Frames.Card(Palette.Panel)).Pad(22, 4, 22, 8).Size(Hug),
            new Image(Frames.Pointer(Palette.Panel)).Size(48, 32).At(Anchor.Bottom, 0, -26));
        // The track's length is read from the last point, so the list must be complete by now.
        Node.Add(
            Group().Framed(Frames.Track).Size(pansRoad[^1].x, BarHeight).At(Anchor.Left, 0, BarY),
            filled.At(Anchor.Left, 0, BarY),
            new LeagueBadge(TextStyles.Small).Show(null).Size(150).On(Anchor.Left, 0, BarY),
            currentRoadTrophy);
        Listen(TrophyController.OnUpdateTrophyRoad, UpdateSlider);
    }

    private void UpdateSlider()
    {
        var total = TrophyController.Trophy;
        var x = CheckVector(pansRoad, total);
        currentTrophyText.Text = FontAssetController.GetTrophyIcon() + total;
        currentRoadTrophy.Position = new Vector2(x, BarY + 135);
        filled.Size(x, BarHeight);
    }
}

using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Items.Cards;

/// <summary>The bar of a fighter's power points toward its next level. It turns green when they suffice.</summary>
public sealed class PointsSliderController : Component
{
    private readonly ProgressBar progress = new(Palette.PowerPoints);

    public PointsSliderController(float height = 44, TextStyle? style = null)
    {
        progress.Label.Style = style ?? progress.Label.Style;
        Node.Named("points").Size(Fill, height).Add(progress.Size(Fill));
    }

    /// <summary>With <paramref name="isUpgrade"/>, a full bar calls for the upgrade instead of showing its numbers.</summary>
    /// <returns>Whether the points reach the next level.</returns>
    public bool SetSlider(int level, Skirmer skirmer, bool isUpgrade)
    {
        var row = SkirmerManager.LevelsHandler.GetContainer(level);
        var currentPts = skirmer.Points - row.CurrentPoints;
        var isEnough = currentPts >= row.PointsToNextLevel;
        progress.Show(currentPts, row.PointsToNextLevel);
        progress.Color = isEnough ? Palette.Green : Palette.PowerPoints;
        if (isUpgrade && isEnough)
            progress.Label.Term("upgrade");
        return isEnough;
    }

    public bool SetSliderSkirmer(int level, Skirmer skirmer) => SetSlider(level, skirmer, isUpgrade: true);

    public bool SetSliderShowSkirmer(Skirmer skirmer) => SetSlider(skirmer.Level, skirmer, isUpgrade: false);
}

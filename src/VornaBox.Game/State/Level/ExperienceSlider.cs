/*
 * Shows what OnUpdateSliders last carried and keeps no progress of its own; ExperienceManager
 * raises that signal after each change, and once from its OnStart through Add(0), which fills the
 * bar.
 */
namespace VornaBox.State.Level;

/// <summary>The level badge and experience bar of the main menu.</summary>
public sealed class ExperienceSlider : Component
{
    private readonly Label levelText = new(TextStyles.Badge);
    private readonly ProgressBar bar = new(Palette.Experience);

    protected override void OnCreate()
    {
        Node.Add(bar.Inset(left: 56), Badge(Icons.Level, levelText.Named("level"), 76).At(Anchor.Left));
        Listen(ExperienceManager.OnUpdateSliders, Show);
    }

    private void Show(int level, int experience, int needed)
    {
        levelText.Text = $"{level}";
        bar.Show(experience, needed);
    }
}

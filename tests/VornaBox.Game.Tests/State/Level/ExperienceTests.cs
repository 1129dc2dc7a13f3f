using VornaBox.State.Level;

namespace VornaBox.Tests.State.Level;

public sealed class ExperienceTests
{
    [Theory]
    [InlineData(29, 0, "29/30")]
    [InlineData(30, 1, "0/40")]
    [InlineData(75, 2, "5/50")]
    public void Experience_becomes_levels_one_by_one_and_is_saved(int gained, int level, string bar)
    {
        using var game = new GameHarness();
        var levelUps = 0;
        using (ExperienceManager.OnUpdateIconsLevel.Subscribe(() => levelUps++))
            ExperienceManager.OnAddExperience.Raise(gained);

        game.Restart();

        Assert.Equal((level, $"{bar}\n{level}"), (levelUps, game.TextOf(nameof(ExperienceSlider))));
    }
}

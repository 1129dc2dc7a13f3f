/*
 * Checks that experience turns into levels, both when gained in play and when a stored record is
 * loaded, by reading the text of the slider.
 */
using VornaBox.State.Level;

namespace VornaBox.Tests.State.Level;

public sealed class ExperienceTests
{
    /// <summary>
    /// From level 0, a gain of 75 pays 30 and then 40, which leaves 5 of the 50 that level 2 asks
    /// for.
    /// </summary>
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

    // Each level needs ten more than the one before, from 30, and a stored excess turns into levels on loading.
    [Theory]
    [InlineData(1, 45, "5/50\n2")]
    [InlineData(10, 129, "129/130\n10")]
    [InlineData(10, 130, "0/140\n11")]
    [InlineData(60, 1000, "370/640\n61")]
    public void A_stored_level_asks_for_its_own_threshold(int level, int experience, string shown)
    {
        // Level 60 asks for 30 + 60 * 10 = 630, so 1000 leaves 370 towards the next 640.
        using var game = new GameHarness(record => (record.Level, record.Experience) = (level, experience));
        Assert.Equal(shown, game.TextOf(nameof(ExperienceSlider)));
    }
}

/*
 * Checks that letting a GameHarness go turns an error logged during teardown into a test failure,
 * unless the test announced that error first.
 */
using VornaBox.Harness;
using VornaBox.Platform;
using VornaBox.Platform.Scenes;

namespace VornaBox.Tests;

public sealed class HarnessTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_error_logged_while_the_game_is_let_go_fails_the_test_unless_expected(bool isExpected)
    {
        var game = new GameHarness();
        game.Stage.Root.Add(new FailsWhenDestroyed());
        game.Step();
        if (isExpected)
            game.ExpectError("broke on the way out");

        // Catches what Dispose throws, and gives null when it throws nothing.
        var error = Record.Exception(game.Dispose);

        Assert.Equal(isExpected, error is null);
        if (!isExpected)
            Assert.Contains("broke on the way out", Assert.IsType<HarnessException>(error).Message);
        // The folder has to be gone in both cases, even when Dispose throws.
        Assert.False(Directory.Exists(game.Folder));
    }

    private sealed class FailsWhenDestroyed : Component
    {
        protected override void OnDestroy() => Log.Error("broke on the way out");
    }
}

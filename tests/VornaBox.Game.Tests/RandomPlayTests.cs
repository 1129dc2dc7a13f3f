/*
 * Runs RandomPlayer for 2,000 inputs with each fixed seed.
 */
namespace VornaBox.Tests;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Random_play_from_a_new_and_a_late_game_finds_no_fault(int seed) => RandomPlayer.Play(seed, inputs: 2000);
}

/*
 * Checks the reply that offers opponents, which holds 150 pairs of nickname and colour whether the
 * server has two named players or two hundred.
 */
namespace VornaBox.Server.Tests.Opponents;

public sealed class OpponentTests : ServerTest
{
    [Fact]
    public async Task A_few_players_are_filled_up_with_invented_names_and_the_nameless_left_out()
    {
        foreach (var nickname in new[] { "Ann", "", "  ", "Bob" })
            await Client.CreatePlayer(nickname, color: 7);

        var opponents = await Opponents();

        Assert.Equal(150, opponents.Count);
        // Both named players must be among the 150, with the colour they were created with.
        Assert.Equal((7, 7), (opponents["Ann"], opponents["Bob"]));
        Assert.All(opponents.Keys, nickname => Assert.Equal((nickname.Trim(), true), (nickname, nickname.Length is >= 1 and <= 16)));
        Assert.All(opponents.Values, color => Assert.InRange(color, 0, 23));
    }

    [Fact]
    public async Task With_enough_players_every_opponent_is_real_and_every_player_gets_a_turn()
    {
        var nicknames = Enumerable.Range(0, 200).Select(number => $"Player{number}").ToHashSet();
        await Task.WhenAll(nicknames.Select(nickname => Client.CreatePlayer(nickname)));

        var replies = await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => Opponents()));

        Assert.All(replies, opponents => Assert.Equal(150, opponents.Count));
        // Thirty replies offer 4500 places to 200 players; under uniform draws one player would
        // miss them all with a chance of 0.25 to the power of 30.
        Assert.Equal(nicknames, replies.SelectMany(opponents => opponents.Keys).ToHashSet());
    }

    /// <summary>
    /// A repeated nickname makes ToDictionary throw, so each call also checks that names differ.
    /// </summary>
    private async Task<Dictionary<string, int>> Opponents() =>
        (await Client.Call("GetRandomUsers")).Split(';').Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}

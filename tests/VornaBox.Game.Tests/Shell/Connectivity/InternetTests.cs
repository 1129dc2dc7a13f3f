/*
 * Runs one game against the harness's server, stops and restarts that server, and gives the
 * connectivity flag 16 seconds to fall and 5 to rise.
 */
using VornaBox.Shell.Connectivity;

namespace VornaBox.Tests.Shell.Connectivity;

public sealed class InternetTests
{
    [Fact]
    public void The_flag_follows_the_server_within_seconds()
    {
        using var game = new GameHarness();
        Assert.True(InternetController.IsInternetEnable);

        game.StopServer();
        game.WaitUntil(() => !InternetController.IsInternetEnable, seconds: 16);
        game.StartServer();
        game.WaitUntil(() => InternetController.IsInternetEnable, seconds: 5);
    }
}

using Microsoft.Extensions.Hosting;

namespace VornaBox.Server;

/// <summary>Leaves Ctrl+C and SIGTERM to the program that hosts the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

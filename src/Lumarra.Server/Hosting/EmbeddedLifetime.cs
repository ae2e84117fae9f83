using Microsoft.Extensions.Hosting;

namespace Lumarra.Server;

/// <summary>Leaves Ctrl+C and termination signals to the game that hosts the server.</summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

/*
 * Runs the server from the command line until it shuts down, and exits with 0 after that, 2
 * without a data folder or 1 on an exception.
 */
using Lumarra.Server;
using Microsoft.Extensions.Configuration;

IConfiguration arguments = new ConfigurationBuilder().AddCommandLine(args).Build();
// An empty value is refused like a missing one, before anything starts.
if (arguments["data-dir"] is not { Length: > 0 } dataFolder)
{
    Console.Error.WriteLine("Usage: Lumarra.Server --data-dir DIR [--urls https://HOST:PORT]");
    return 2;
}

try
{
    using GameServer server = GameServer.Start(new ServerOptions(dataFolder)
    {
        Urls = arguments["urls"] ?? $"https://127.0.0.1:{GameServer.DefaultPort}",
        Log = Console.WriteLine,
    });
    Console.WriteLine($"Listening on {server.Authority}");
    Console.WriteLine($"Certificate fingerprint {server.Fingerprint}");
    server.WaitForShutdown();
    return 0;
}
catch (Exception failure)
{
    Console.Error.WriteLine($"The server cannot run: {failure.Message}");
    return 1;
}

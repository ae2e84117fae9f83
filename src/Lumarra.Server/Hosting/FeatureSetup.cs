using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lumarra.Server;

/// <summary>Where a feature declares its tables and endpoints.</summary>
internal sealed class FeatureSetup(ServerContext server, IEndpointRouteBuilder routes)
{
    public const int SmallBody = 64 * 1024;

    public ServerContext Server => server;

    /// <summary>Each step runs once in the life of a database. To change a table, append a step; never edit an earlier one.</summary>
    public void Tables(string feature, params string[] steps) => server.Database.Migrate(feature, steps);

    /// <summary>A form endpoint. The handler runs in one transaction, which is undone if it throws.</summary>
    public void Post(string name, Func<Call, IResult> handler, long maxBody = SmallBody) =>
        routes.MapPost(GameServer.BasePath + name, new Endpoint(server, handler, maxBody).Serve);

    /// <summary>An endpoint whose fields come from the query string.</summary>
    public void Get(string name, Func<Call, IResult> handler) =>
        routes.MapGet(GameServer.BasePath + name, new Endpoint(server, handler, SmallBody).Serve);

    /// <summary>A route that handles its own connection, such as a websocket. It checks the session itself.</summary>
    public void Route(string pattern, RequestDelegate handler) => routes.Map(GameServer.BasePath + pattern, handler);
}

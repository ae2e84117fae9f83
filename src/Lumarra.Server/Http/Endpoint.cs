using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Lumarra.Server;

/// <summary>Reads a request whole, runs its handler, and turns whatever goes wrong into a status.</summary>
internal sealed class Endpoint(ServerContext server, Func<Call, IResult> handler, long maxBody)
{
    public async Task Serve(HttpContext http)
    {
        IResult reply;
        try
        {
            // The turn comes before the body is read, so that a player's queued calls hold neither memory nor a thread.
            using IDisposable turn = await server.Calls.Enter(CallerOf(http));
            using IDisposable share = await server.CallsOfAddresses.Enter(Limiters.AddressOf(http.Connection.RemoteIpAddress));
            reply = Handle(http, await ReadForm(http));
        }
        catch (Refusal refusal)
        {
            if (refusal.RetryAfter is not null)
            {
                http.Response.Headers.RetryAfter = refusal.RetryAfterSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            reply = Reply.Error(refusal.Message, refusal.Status);
        }
        catch (Exception failure)
        {
            server.Log($"{http.Request.Path} failed: {failure}");
            reply = Reply.Error("Server error", StatusCodes.Status500InternalServerError);
        }

        await reply.ExecuteAsync(http);
    }

    private const int Attempts = 5;

    /// <summary>The player whose session the request carries, or else its address.</summary>
    private string CallerOf(HttpContext http) =>
        server.Database.InTransaction(db => Sessions.UserOf(db, http, server))
            is { } user ? user : Limiters.AddressOf(http.Connection.RemoteIpAddress);

    private IResult Handle(HttpContext http, IFormCollection form)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                using var call = new Call(server, http, form);
                IResult reply = handler(call);
                call.Commit();
                return reply;
            }
            catch (Contention) when (attempt < Attempts)
            {
                http.Response.Headers.Remove("Set-Cookie");
            }
        }
    }

    private async Task<IFormCollection> ReadForm(HttpContext http)
    {
        if (HttpMethods.IsGet(http.Request.Method))
        {
            return new FormCollection(http.Request.Query.ToDictionary());
        }

        try
        {
            http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBody;

            // Kept in memory, which the limit bounds: a body spilt to disk would make every caller wait for the disk.
            http.Features.Set<IFormFeature>(new FormFeature(http.Request, new FormOptions { MemoryBufferThreshold = (int)maxBody }));
            return await http.Request.ReadFormAsync();
        }
        catch (BadHttpRequestException bad)
        {
            throw new Refusal(bad.StatusCode, "Unreadable request");
        }
        catch (Exception bad) when (bad is InvalidDataException or InvalidOperationException or IOException or OperationCanceledException
            or NotSupportedException or ArgumentException)
        {
            throw Refusal.Malformed("form");
        }
    }
}

/*
 * Takes one request from admission to answer. Serve queues the call by caller, then by address and
 * by memory, reads the body, and hands it to Handle, which runs the handler in a transaction and
 * repeats it on Contention. Refusals and failures come back to Serve as exceptions, and its catch
 * clauses turn them into replies. The order of the waits matters, since each one holds what was
 * taken before it; all of it is released before the reply is sent.
 */
using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Http.HttpResults;

namespace Lumarra.Server;

/// <summary>Reads a request whole, runs its handler, and turns whatever goes wrong into a status.</summary>
internal sealed class Endpoint(ServerContext server, Func<Call, IResult> handler, long maxBody)
{
    public async Task Serve(HttpContext http)
    {
        IResult reply;
        try
        {
            // The player's turn comes before the body is read, so that a player's queued calls hold neither memory nor a thread;
            // the address's turn only once the body has arrived, so that a slow body holds up no neighbour.
            using IDisposable turn = await server.Calls.Enter(CallerOf(http));
            string address = Limiters.AddressOf(http.Connection.RemoteIpAddress);
            await server.TimeOfAddresses.Wait(address, http.RequestAborted);
            // Without a Content-Length the largest allowed body is reserved. The address's share
            // is taken first, so a call waiting for that holds nothing of the budget shared by
            // everyone.
            long size = http.Request.ContentLength ?? maxBody;
            using IDisposable addressRoom = maxBody > FeatureSetup.SmallBody
                ? await server.BodyBytesOfAddresses.Take(address, size, http.RequestAborted)
                : Nothing.Instance;
            using IDisposable room = maxBody > FeatureSetup.SmallBody ? await server.BodyBytes.Take(size, http.RequestAborted) : Nothing.Instance;
            using Body body = await ReadBody(http);
            using IDisposable share = await server.CallsOfAddresses.Enter(address);
            // Started after every wait, so an address is charged for handling and not for
            // queueing.
            long started = Stopwatch.GetTimestamp();
            // Stays null when Handle throws: the time and the received bytes are still charged,
            // with nothing counted as sent.
            IResult? handled = null;
            try
            {
                reply = handled = Handle(http, body);
            }
            finally
            {
                // Only file replies of known length count; any other reply adds 0.
                long sent = handled switch
                {
                    FileStreamHttpResult { FileLength: long length } => length,
                    FileContentHttpResult { FileLength: long length } => length,
                    _ => 0,
                };
                server.TimeOfAddresses.Charge(address, Stopwatch.GetElapsedTime(started), (http.Request.ContentLength ?? 0) + sent);
            }
        }
        catch (Refusal refusal)
        {
            if (refusal.RetryAfter is not null)
            {
                http.Response.Headers.RetryAfter = refusal.RetryAfterSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            reply = Reply.Error(refusal.Message, refusal.Status);
        }
        catch (Microsoft.Data.Sqlite.SqliteException full) when (full.SqliteErrorCode == SqliteFull)
        {
            server.Log($"{http.Request.Path} found the disk full");
            reply = Reply.Error(Storage.Full, StatusCodes.Status507InsufficientStorage);
        }
        catch (Exception failure) when (http.RequestAborted.IsCancellationRequested && failure is OperationCanceledException or IOException)
        {
            // The caller has gone: nobody reads an answer.
            return;
        }
        catch (Exception failure)
        {
            server.Log($"{http.Request.Path} failed: {failure}");
            reply = Reply.Error("Server error", StatusCodes.Status500InternalServerError);
        }

        // By now the body's array may be back in its pool, so a reply must not refer to pieces of
        // the body.
        await reply.ExecuteAsync(http);
    }

    private const int Attempts = 5;
    private const int SqliteFull = 13;

    /// <summary>The player whose session the request carries, or else its address.</summary>
    private string CallerOf(HttpContext http) =>
        server.Database.InTransaction(db => Sessions.UserOf(db, http, server))
            is { } user ? user : Limiters.AddressOf(http.Connection.RemoteIpAddress);

    private IResult Handle(HttpContext http, Body form)
    {
        // Attempts 1 to 4 swallow Contention and go round again; on the fifth the filter is false,
        // and Serve answers 500.
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                // A new Call gives each attempt its own transaction and time, while the parsed
                // body is reused. Whatever a handler does outside the transaction can happen more
                // than once.
                using var call = new Call(server, http, form);
                IResult reply = handler(call);
                call.Commit();
                return reply;
            }
            catch (Contention) when (attempt < Attempts)
            {
                // The undone attempt may have set a cookie, which must not go out beside that of
                // the next.
                http.Response.Headers.Remove("Set-Cookie");
            }
        }
    }

    private async Task<Body> ReadBody(HttpContext http)
    {
        if (HttpMethods.IsGet(http.Request.Method))
        {
            return Body.OfQuery(http.Request.Query);
        }

        // The whole body has to arrive in time, however it trickles: a short grace, then at least the slowest rate a game sends at.
        LimitSettings limits = server.Settings.Limits;
        long expected = http.Request.ContentLength ?? maxBody;
        // With a grace of 10 seconds and a least rate of 1,000 bytes a second, a body of 50,000
        // bytes gets 60 seconds.
        TimeSpan allowed = TimeSpan.FromSeconds(limits.BodyGraceSeconds + (double)expected / limits.MinBodyBytesPerSecond);
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(http.RequestAborted);
        deadline.CancelAfter(allowed);
        try
        {
            // Has to be set before the first read, after which the server no longer accepts a
            // change.
            http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBody;
            return await Body.Read(http.Request, maxBody, deadline.Token);
        }
        catch (BadHttpRequestException bad)
        {
            throw new Refusal(bad.StatusCode, "Unreadable request");
        }
        catch (OperationCanceledException) when (!http.RequestAborted.IsCancellationRequested)
        {
            // Only the deadline ends here; when the caller has gone, the exception passes on to
            // Serve, which sends nothing.
            throw new Refusal(StatusCodes.Status408RequestTimeout, "The request took too long to arrive");
        }
        catch (Exception bad) when (bad is InvalidDataException or EndOfStreamException or FormatException)
        {
            // EndOfStreamException means that the body ended before its declared length.
            throw Refusal.Malformed("form");
        }
    }

    private sealed class Nothing : IDisposable
    {
        public static readonly Nothing Instance = new();

        public void Dispose()
        {
        }
    }
}

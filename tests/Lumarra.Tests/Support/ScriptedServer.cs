/*
 * Hosts a small web server on a loopback port and hands each request to the current Answer
 * delegate, after noting the last segment of its path for TimesAsked. The constructor returns once
 * the server listens, and Address then carries its port and certificate fingerprint. Use points
 * the running game at it.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using Lumarra.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

/// <summary>A TLS server that answers as the test says, for playing one that misbehaves, or a plain one. Use it inside the sandbox.</summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ConcurrentQueue<string> asked = [];
    private readonly WebApplication web;

    public ScriptedServer(RequestDelegate answer, bool tls = true)
    {
        Answer = answer;
        // Loaded even without TLS, because Address takes its fingerprint from it.
        var certificate = Certificates.LoadOrCreate(folder.Path, given: null);
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
            kestrel.Listen(System.Net.IPAddress.Loopback, 0, listen =>
            {
                if (tls)
                {
                    listen.UseHttps(certificate);
                }
            }));
        web = builder.Build();
        web.UseWebSockets();
        web.Run(http =>
        {
            asked.Enqueue(Path.GetFileName(http.Request.Path.Value!));
            // Answer is read anew for each request, so a test can replace it while the server
            // runs.
            return Answer(http);
        });
        web.StartAsync().GetAwaiter().GetResult();
        // Port 0 lets the system pick a free port, so the real one is known only after the start.
        Address = new ServerAddress(new Uri(web.Urls.First()).Authority, certificate.GetCertHashString(HashAlgorithmName.SHA256), true);
    }

    public ServerAddress Address { get; }

    public RequestDelegate Answer { get; set; }

    public static RequestDelegate Always(int status, string body = "") => http =>
    {
        http.Response.StatusCode = status;
        return http.Response.WriteAsync(body);
    };

    /// <summary>
    /// Holds the request open until the caller hangs up or the connection is aborted.
    /// </summary>
    public static Task Never(HttpContext http) => Task.Delay(Timeout.Infinite, http.RequestAborted);

    /// <summary>Makes this the running game's server.</summary>
    public ScriptedServer Use()
    {
        Web.Server = Address;
        return this;
    }

    public string Url(string name) => $"https://{Address.Authority}/{name}";

    public int TimesAsked(string name) => asked.Count(each => each == name);

    public void Dispose()
    {
        ((IDisposable)web).Dispose();
        folder.Dispose();
    }
}

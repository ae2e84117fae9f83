using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumarra.Server;

/// <summary>A running game server. It keeps no static state, so one process can hold several.</summary>
public sealed class GameServer : IDisposable
{
    public const int DefaultPort = 8443;
    public const string BasePath = "/VexaFest/";

    private readonly WebApplication web;
    private readonly X509Certificate2 certificate;
    private bool stopped;

    private GameServer(ServerContext context, WebApplication web, X509Certificate2 certificate)
    {
        Context = context;
        this.web = web;
        this.certificate = certificate;
        Authority = new Uri(web.Urls.First()).Authority;
        Fingerprint = certificate.GetCertHashString(HashAlgorithmName.SHA256);
    }

    /// <summary>The host and port it listens on, such as "127.0.0.1:8443".</summary>
    public string Authority { get; }

    /// <summary>The SHA-256 of its certificate in hexadecimal, by which a game recognises it.</summary>
    public string Fingerprint { get; }

    public ServerSettings Settings => Context.Settings;

    /// <summary>Where mail is left when no SMTP relay is set.</summary>
    public string OutboxFolder => Context.Mailer.OutboxFolder;

    internal ServerContext Context { get; }

    private const int ReadyThreads = 128;

    public static GameServer Start(ServerOptions options) => Start(options, ownsProcess: true);

    /// <summary>Starts a server inside a game's process, for this machine only, on the given port or else on a free one.</summary>
    public static GameServer StartOnLoopback(ServerOptions options, int preferredPort = 0)
    {
        try
        {
            return Start(options with { Urls = $"https://127.0.0.1:{preferredPort}" }, ownsProcess: false);
        }
        catch (IOException) when (preferredPort != 0)
        {
            return StartOnLoopback(options);
        }
    }

    /// <summary>Blocks until the process is asked to end.</summary>
    public void WaitForShutdown() => web.WaitForShutdown();

    public void Dispose()
    {
        if (stopped)
        {
            return;
        }

        stopped = true;
        Task.Run(() => web.StopAsync()).GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
        Context.Dispose();
        certificate.Dispose();
    }

    private static GameServer Start(ServerOptions options, bool ownsProcess)
    {
        if (options.Urls.Split(';').Any(url => !url.StartsWith("https://", StringComparison.OrdinalIgnoreCase)))
        {
            throw new ArgumentException($"Only https addresses can be served: {options.Urls}");
        }

        if (ownsProcess)
        {
            // Calls wait for the turn to write on the pool's own threads; so many stand ready that a crowd of writers cannot
            // keep another player's call waiting while the pool slowly grows.
            ThreadPool.GetMinThreads(out int workers, out int completions);
            ThreadPool.SetMinThreads(Math.Max(workers, ReadyThreads), completions);
        }

        var context = new ServerContext(options);
        WebApplication? web = null;

        // Reading or making the certificate takes as long as building the application, which needs it only once it listens.
        var reading = Task.Run(() => Certificates.LoadOrCreate(context.DataFolder, context.Settings.Certificate));
        X509Certificate2? certificate = null;
        try
        {
            web = BuildWeb(options.Urls, context.Settings.Limits, () => certificate!, ownsProcess);
            var setup = new FeatureSetup(context, web);
            foreach (IFeature feature in Features.Create())
            {
                feature.Install(setup);
            }

            certificate = reading.GetAwaiter().GetResult();
            Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
            return new GameServer(context, web, certificate);
        }
        catch
        {
            ((IDisposable?)web)?.Dispose();
            _ = reading.ContinueWith(static read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            context.Dispose();
            throw;
        }
    }

    private static WebApplication BuildWeb(string urls, LimitSettings limits, Func<X509Certificate2> certificate, bool ownsProcess)
    {
        WebApplicationBuilder builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = FeatureSetup.SmallBody;
            kestrel.Limits.MinRequestBodyDataRate = new MinDataRate(limits.MinBodyBytesPerSecond, TimeSpan.FromSeconds(limits.BodyGraceSeconds));
            kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate());
        });
        builder.Services.AddRoutingCore();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        if (!ownsProcess)
        {
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        }

        WebApplication web = builder.Build();
        web.UseWebSockets();
        return web;
    }
}

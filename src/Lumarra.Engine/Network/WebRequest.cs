using System.Net;
using System.Text;

namespace Lumarra.Engine;

/// <summary>
/// One HTTP request. A routine does <c>yield return request.Send();</c> and then reads the outcome; nothing here throws.
/// Disposing it abandons it if it is still under way.
/// </summary>
public class WebRequest : IPending, IDisposable
{
    private readonly WebForm? form;
    private readonly CancellationTokenSource abandon = new();
    private Task<Outcome>? exchange;
    private Outcome? outcome;
    private string? text;
    private long sentInFrame;

    protected WebRequest(string url, WebForm? form)
    {
        Url = url;
        this.form = form;
    }

    public string Url { get; }

    /// <summary>Never true in the frame of sending, so that the order of events does not hang on a fast server.</summary>
    public bool IsDone
    {
        get
        {
            if (outcome is null && exchange is { IsCompleted: true } && Time.Frame != sentInFrame)
            {
                outcome = exchange.Result;
                if (outcome.SessionRefused)
                {
                    Web.RaiseSessionRefused();
                }

                OnDone();
            }

            return outcome is not null;
        }
    }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status => outcome?.Status ?? 0;

    /// <summary>Why it failed, in words that can be shown; empty for a status of 200 to 299.</summary>
    public string Error => outcome?.Error ?? "";

    public bool Failed => Error.Length > 0;

    /// <summary>Whether the status is exactly 200.</summary>
    public bool IsOk => Status == 200 && !Failed;

    /// <summary>
    /// The longest reply taken, set before sending; a longer one fails unread. Most calls are answered in kilobytes, so the default
    /// fits them, and a call that fetches a file says what its file may take.
    /// </summary>
    public int MostBytes { get; set; } = Web.MostReplyBytes;

    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => text ??= Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url) => new(url, null);

    public static WebRequest Post(string url, WebForm form) => new(url, form);

    /// <summary>Starts the request unless it has been started, and gives the wait for its end.</summary>
    public Wait Send()
    {
        if (exchange is null)
        {
            sentInFrame = Time.Frame;
            exchange = Task.Run(Exchange);
            Background.Track(exchange);
        }

        return Wait.For(this);
    }

    public void Dispose() => abandon.Cancel();

    /// <summary>Runs once, on the main thread, when the outcome has arrived.</summary>
    protected virtual void OnDone()
    {
    }

    /// <summary>Reads a body that arrived with a success, on a background thread; an error text turns the success into a failure.</summary>
    protected virtual string Digest(byte[] body) => "";

    /// <summary>Turns a success into a failure, for a body that is not what was asked for.</summary>
    protected void Fail(string error) => outcome = outcome! with { Error = error };

    private async Task<Outcome> Exchange()
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? url) || url.Scheme is not ("http" or "https"))
        {
            return Outcome.NoAnswer("Malformed address");
        }

        // This domain is reserved never to resolve, so no name server need be asked.
        if (url.Host.EndsWith(".invalid", StringComparison.Ordinal))
        {
            return Outcome.NoAnswer("Cannot resolve the host");
        }

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abandon.Token);
        limit.CancelAfter(Web.Patience);
        try
        {
            return await Ask(url, limit.Token);
        }
        catch (OperationCanceledException)
        {
            return Outcome.NoAnswer(abandon.IsCancellationRequested ? "Request abandoned" : "The server took too long to answer");
        }
        catch (Exception failure)
        {
            return Outcome.NoAnswer(Describe(failure));
        }
    }

    private async Task<Outcome> Ask(Uri url, CancellationToken limit)
    {
        ServerConnection? server = Web.ConnectionFor(url);
        using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url) { Content = form?.Encode() };
        string cookies = server?.Cookies.Header ?? "";
        if (cookies.Length > 0)
        {
            message.Headers.TryAddWithoutValidation("Cookie", cookies);
        }

        HttpClient client = server?.Client ?? Web.PublicClient;
        using HttpResponseMessage response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit);
        bool refused = response.StatusCode == HttpStatusCode.Unauthorized && server?.Cookies.Header == cookies;
        server?.Cookies.Accept(response);
        string error = response.IsSuccessStatusCode ? "" : $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
        byte[]? body = await ReadAtMost(response.Content, Math.Min(MostBytes, Web.LargestReplyBytes), limit);
        if (body is null)
        {
            return new Outcome((int)response.StatusCode, $"The reply is larger than {MostBytes} bytes", [], refused);
        }

        return new Outcome((int)response.StatusCode, error.Length > 0 ? error : Digest(body), body, refused);
    }

    private static async Task<byte[]?> ReadAtMost(HttpContent content, int most, CancellationToken limit)
    {
        if (content.Headers.ContentLength > most)
        {
            return null;
        }

        await using Stream stream = await content.ReadAsStreamAsync(limit);
        using var body = new MemoryStream();
        var piece = new byte[81920];
        for (int read; (read = await stream.ReadAsync(piece, limit)) > 0;)
        {
            if (body.Length + read > most)
            {
                return null;
            }

            body.Write(piece, 0, read);
        }

        return body.ToArray();
    }

    private static string Describe(Exception failure) => (failure as HttpRequestException)?.HttpRequestError switch
    {
        HttpRequestError.NameResolutionError => "Cannot resolve the host",
        HttpRequestError.ConnectionError => "Cannot connect to the server",
        HttpRequestError.SecureConnectionError => "No secure connection: the server's certificate is not trusted",
        _ => failure.GetBaseException().Message,
    };

    private sealed record Outcome(int Status, string Error, byte[] Body, bool SessionRefused = false)
    {
        public static Outcome NoAnswer(string error) => new(0, error, []);
    }
}

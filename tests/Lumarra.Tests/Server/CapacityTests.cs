using System.Net;
using System.Text;
using Lumarra.Server;

namespace Lumarra.Tests;

/// <summary>What one player, or a vandal's cheapest traffic, can make the server hold or do for others.</summary>
public sealed class CapacityTests
{
    [Fact]
    public async Task BodiesThatHangHoldUpNoNeighbourAndTrickledOnesAreCutOff()
    {
        var settings = new ServerSettings { Limits = { BodyGraceSeconds = 60 } };
        using var server = new TestServer(settings);
        List<TestClient> hanging = [.. Enumerable.Range(0, 4).Select(_ => server.ClientAt("127.0.0.9").AsGuest())];
        var release = new TaskCompletionSource();
        List<Task<int>> held = [.. hanging.Select(player => Inquire(player, new Trickled($"guid={player.UserId}&text=", 3000, release.Task)))];
        await Task.Delay(500);

        // Four bodies that have not arrived, as many as one address may have calls in hand, and a fifth player there is still served.
        using TestClient neighbour = server.ClientAt("127.0.0.9").AsGuest();
        Task<int> looked = Task.Run(() => neighbour.Post("GetPlayerInfo.jsp", ("guid", neighbour.UserId)).Status);
        Assert.Same(looked, await Task.WhenAny(looked, Task.Delay(TimeSpan.FromSeconds(30))));
        Assert.Equal(200, await looked);
        release.SetResult();
        Assert.All(await Task.WhenAll(held), status => Assert.Equal(200, status));

        // At 300 bytes a second a body is cut off after the grace, and what it would have done is not done.
        settings.Limits.BodyGraceSeconds = 2;
        settings.Limits.MinBodyBytesPerSecond = 2000;
        int before = server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM inquiries"));
        Assert.All(await Task.WhenAll(hanging.Select(player => Inquire(player, new Trickled($"guid={player.UserId}&text=", 3000)))),
            status => Assert.NotEqual(200, status));
        Assert.Equal(before, server.Database.InTransaction(db => db.Value<int>($"SELECT count(*) FROM inquiries")));
        hanging.ForEach(player => player.Dispose());
    }

    private static Task<int> Inquire(TestClient player, HttpContent body) =>
        Task.Run(() => Status(() => player.Send(new HttpRequestMessage(HttpMethod.Post, "SendInquiry.jsp") { Content = body })));

    private static int Status(Func<TestClient.Answer> send)
    {
        try
        {
            return send().Status;
        }
        catch (HttpRequestException)
        {
            return 0;
        }
    }

    /// <summary>A form whose text arrives at 300 bytes a second, above the rate at which a server commonly gives up.</summary>
    private sealed class Trickled : HttpContent
    {
        private readonly string start;
        private readonly int length;
        private readonly Task? held;

        /// <param name="held">Until it ends, the rest of the body waits after its first bytes.</param>
        public Trickled(string start, int length, Task? held = null)
        {
            (this.start, this.length, this.held) = (start, length, held);
            Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue("application/x-www-form-urlencoded");
        }

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context)
        {
            await stream.WriteAsync(Encoding.ASCII.GetBytes(start));
            await stream.FlushAsync();
            if (held is not null)
            {
                await held;
                await stream.WriteAsync(Encoding.ASCII.GetBytes(new string('a', length - start.Length)));
                return;
            }

            for (int sent = start.Length; sent < length; sent += 30)
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(new string('a', Math.Min(30, length - sent))));
                await stream.FlushAsync();
                await Task.Delay(100);
            }
        }

        protected override bool TryComputeLength(out long size)
        {
            size = length;
            return true;
        }

        protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancel) =>
            SerializeToStreamAsync(stream, context).GetAwaiter().GetResult();
    }
}

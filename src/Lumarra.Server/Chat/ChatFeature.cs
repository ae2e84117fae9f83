using System.Diagnostics;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Lumarra.Server;

/// <summary>The chat socket, and the two calls by which players find out about each other.</summary>
internal sealed class ChatFeature : IFeature
{
    private static readonly WebSocketAcceptContext Pings = new()
    {
        KeepAliveInterval = TimeSpan.FromSeconds(20),
        KeepAliveTimeout = TimeSpan.FromSeconds(20),
    };

    private readonly Presence presence = new();

    public void Install(FeatureSetup setup)
    {
        // A text's sender may be the chat bot, which is no user. A withheld text is one that only its sender sees.
        setup.Tables("chat", """
            CREATE TABLE last_seen (user TEXT PRIMARY KEY REFERENCES users, time INTEGER NOT NULL);
            CREATE TABLE invites (
                src TEXT NOT NULL REFERENCES users,
                dst TEXT NOT NULL REFERENCES users,
                time INTEGER NOT NULL,
                note TEXT NOT NULL,
                PRIMARY KEY (src, dst));
            CREATE INDEX invites_by_dst ON invites (dst);
            CREATE TABLE restrictions (
                src TEXT NOT NULL REFERENCES users,
                dst TEXT NOT NULL REFERENCES users,
                kind INTEGER NOT NULL,
                time INTEGER NOT NULL,
                PRIMARY KEY (src, dst, kind));
            CREATE INDEX restrictions_by_dst ON restrictions (dst);
            CREATE TABLE private_texts (
                id INTEGER PRIMARY KEY,
                src TEXT NOT NULL,
                dst TEXT NOT NULL REFERENCES users,
                time INTEGER NOT NULL,
                text TEXT NOT NULL,
                payload TEXT,
                withheld INTEGER NOT NULL,
                read INTEGER NOT NULL DEFAULT 0);
            CREATE INDEX private_texts_by_src ON private_texts (src);
            CREATE INDEX private_texts_by_dst ON private_texts (dst, src);
            CREATE TABLE channel_texts (
                id INTEGER PRIMARY KEY,
                channel TEXT NOT NULL,
                src TEXT NOT NULL REFERENCES users,
                time INTEGER NOT NULL,
                text TEXT NOT NULL);
            CREATE TABLE inbox (
                user TEXT NOT NULL REFERENCES users,
                created INTEGER NOT NULL,
                subject TEXT NOT NULL,
                description TEXT NOT NULL,
                detail TEXT NOT NULL,
                read INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (user, created));
            """,
            // The words of players' names, folded, so that a search costs what a page of results costs.
            """
            CREATE VIRTUAL TABLE name_words USING fts5(
                name, content = 'users', content_rowid = 'rowid', tokenize = 'unicode61 remove_diacritics 2', prefix = '1 2 3 4 5 6 7 8');
            CREATE TRIGGER users_named AFTER INSERT ON users BEGIN
                INSERT INTO name_words (rowid, name) VALUES (NEW.rowid, NEW.name);
            END;
            CREATE TRIGGER users_unnamed AFTER DELETE ON users BEGIN
                INSERT INTO name_words (name_words, rowid, name) VALUES ('delete', OLD.rowid, OLD.name);
            END;
            CREATE TRIGGER users_renamed AFTER UPDATE OF name ON users BEGIN
                INSERT INTO name_words (name_words, rowid, name) VALUES ('delete', OLD.rowid, OLD.name);
                INSERT INTO name_words (rowid, name) VALUES (NEW.rowid, NEW.name);
            END;
            INSERT INTO name_words (name_words) VALUES ('rebuild');
            """,
            // A welcome reads each list newest first from an index, so that it costs what it shows; old texts beyond what a
            // conversation shows are let go.
            $"""
            CREATE INDEX private_texts_between ON private_texts (src, dst);
            CREATE INDEX private_texts_to ON private_texts (dst);
            CREATE INDEX invites_from_by_time ON invites (src, time);
            CREATE INDEX invites_to_by_time ON invites (dst, time);
            CREATE INDEX restrictions_by_time ON restrictions (src, kind, time);
            DELETE FROM private_texts WHERE id IN (
                SELECT id FROM (
                    SELECT id, row_number() OVER (PARTITION BY min(src, dst), max(src, dst) ORDER BY id DESC) AS age FROM private_texts)
                WHERE age > {ChatTurn.TextsPerConversation});
            """);
        setup.Route("im/{user}/2", http => ServeSocket(setup.Server, http));
        setup.Post("PlayerSearch.jsp", PlayerSearch);
        setup.Post("GetPlayerInfo.jsp", GetPlayerInfo);
    }

    private IResult PlayerSearch(Call call)
    {
        call.User("guid");
        var found = new Players(call.Db, presence).Named(call.Text("search"));
        return Reply.Json(found.ConvertAll(player => player.InfoFor(call.BaseUrl)));
    }

    private IResult GetPlayerInfo(Call call)
    {
        // Here "guid" is the player looked at, so any session will do.
        _ = Sessions.UserOf(call) ?? throw Refusal.NoSession();
        if (new Players(call.Db, presence).Find(call.Text("guid")) is not { } player)
        {
            return Reply.NotFound;
        }

        // From columns of their own, so that the look costs the same whatever the player has uploaded.
        var counters = call.Db.Row(
            $"SELECT pavilions, upgrades, bodies, races_played, races_won FROM progress WHERE user = {player.Id}",
            row => (
                Pavilions: row.GetInt32(0), Upgrades: row.GetInt32(1), Bodies: row.GetInt32(2), Played: row.GetInt32(3),
                Won: row.GetInt32(4)));
        return Reply.Json(player.InfoFor(call.BaseUrl) with
        {
            pavilionVexalred = counters.Pavilions,
            techResearched = counters.Upgrades,
            droidAcquired = counters.Bodies,
            racePlayed = counters.Played,
            raceWon = counters.Won,
        });
    }

    private async Task ServeSocket(ServerContext server, HttpContext http)
    {
        string? user = server.Database.InTransaction(db => Sessions.UserOf(db, http, server));
        bool isOwner = user is not null && user == http.Request.RouteValues["user"] as string;
        if (!isOwner || !http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = isOwner ? StatusCodes.Status400BadRequest : StatusCodes.Status401Unauthorized;
            return;
        }

        // A welcome is the costliest thing that a socket does, so a reconnecting one takes its share of the address's time.
        string address = Limiters.AddressOf(http.Connection.RemoteIpAddress);
        await server.TimeOfAddresses.Wait(address, http.RequestAborted);
        CancellationToken stopping = http.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        using var client = new ChatConnection(user!, http, await http.WebSockets.AcceptWebSocketAsync(Pings), stopping);
        try
        {
            long started = Stopwatch.GetTimestamp();
            Take(server, client, turn => turn.Arrive());
            server.TimeOfAddresses.Charge(address, Stopwatch.GetElapsedTime(started));
            await client.Serve(frame => Take(server, client, turn => turn.Apply(frame)));
        }
        finally
        {
            Take(server, client, turn => turn.Depart());
        }
    }

    // Frames are queued before the transaction's turn ends, so every client hears things in the order in which they were stored.
    private void Take(ServerContext server, ChatConnection client, Action<ChatTurn> work)
    {
        try
        {
            using Transaction db = server.Database.Begin();
            var turn = new ChatTurn(db, presence, client, server.Now.ToUnixTimeMilliseconds(), server.Settings.Limits.SessionDays);
            work(turn);
            db.Commit();
            turn.Deliver();
        }
        catch (Refusal refusal)
        {
            server.Log($"Refused a chat frame of {client.User}: {refusal.Message}");
        }
        catch (Exception failure)
        {
            // The welcome of its next socket puts the game right about whatever was lost.
            server.Log($"The chat socket of {client.User} failed: {failure}");
            client.Drop();
        }
    }
}

using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using Lumarra.Content;
using Microsoft.AspNetCore.Http;

namespace Lumarra.Tests;

/// <summary>A server that sends all that it may at once, and the game's memory and data folder weighed meanwhile and after a restart.</summary>
public sealed class HostileServerJourneys
{
    private const long MostMemory = 700L << 20;
    private const long MostFolder = 16L << 20;

    // Enough that keeping them whole would take the game well past its memory.
    private const int LongTexts = 300;

    [Fact]
    public void WhateverAServerSendsTheGameStaysUnderItsMemoryAndItsFolderSmall()
    {
        using var folder = new TempFolder();
        var options = new JourneyOptions { DataFolder = folder.Path };
        Sandbox.Game(game =>
        {
            game.SignInAsGuest();
            using var hostile = new ScriptedServer(http => http.WebSockets.IsWebSocketRequest ? Chat(http)
                : http.Request.Path.Value!.EndsWith("GetSaveData.jsp", StringComparison.Ordinal) ? Junk(http)
                : http.Response.WriteAsync(Snapshot)).Use();
            game.Upload();

            // Forty saves that the server names, each of whose files it answers with 32 MiB of noise.
            var page = Assets.Spawn<UISaveGame>(SavesPage.LoadTemplate);
            game.Frames(1).Until(() => page.Items.Count == 0 && hostile.TimesAsked("GetSaveData.jsp") >= 80);

            // Friends and senders with names of near a million letters, and texts of a megabyte, thirty a second.
            (ConfigFile.OFFLINE, Web.ForcedReachability, Profile.IsLoggedIn) = (false, true, true);
            new Entity("Social").Add<SocialController>();
            int read = 0;
            SocialController.OnReceivePrivateMessages += _ => read++;
            game.UntilHeard(() => read >= LongTexts / 2).UntilHeard(() => read >= LongTexts);

            Assert.Equal(ServerLimits.LongestName, Profile.PlayerName.Length);
            Assert.All(SocialController.Instance!.Friends.Values, friend => Assert.Equal(ServerLimits.LongestName, friend.name?.Length));
            Assert.Equal(2, SocialController.Instance.Friends.Count);
            Assert.InRange(Peak(), 0, MostMemory);
            Assert.InRange(Size(folder.Path), 0, MostFolder);
        }, options: options);

        // Whatever was kept of it weighs on every later start, offline too.
        Sandbox.Game(game =>
        {
            game.Seconds(2);
            Assert.Equal(ServerLimits.LongestName, Profile.PlayerName.Length);
            Assert.InRange(Peak(), 0, MostMemory);
        }, MainMenuScene.Name, options with { Offline = true });
        Assert.InRange(Size(folder.Path), 0, MostFolder);
    }

    private static readonly string Endless = new('n', 2_000_000);

    private static string Snapshot => $$"""
        {"Profile": {"Electrons": "0", "PlayerName": "{{Endless}}", "SaveIds": [{{string.Join(',', Enumerable.Range(1, 40))}}]}, "Error": ""}
        """;

    private static readonly byte[] Noise = MakeNoise();

    private static byte[] MakeNoise()
    {
        var noise = new byte[32 << 20];
        new Random(1).NextBytes(noise);
        return noise;
    }

    // In pieces, so that what this server holds is not counted as the game's.
    private static async Task Junk(HttpContext http)
    {
        for (int at = 0; at < Noise.Length; at += 64 << 10)
        {
            await http.Response.Body.WriteAsync(Noise.AsMemory(at, 64 << 10), http.RequestAborted);
        }
    }

    private static async Task Chat(HttpContext http)
    {
        using var peer = await http.WebSockets.AcceptWebSocketAsync();
        // Each frame within the four megabytes that the socket takes of one.
        string name = new('n', 900_000);
        string Someone(int number) => $$"""{"guid":"friend {{number}}","name":"{{name}}"}""";
        byte[] text = Encoding.UTF8.GetBytes($$"""
            ChatPrivateTextMsg:{"src":"friend 1","dst":"{{Profile.Id}}","msg":"{{new string('x', 1 << 20)}}","srcInfo":{{Someone(1)}}}
            """);
        try
        {
            await peer.SendAsync(Encoding.UTF8.GetBytes($$"""
                ChatWelcomeMsg:{"src":"{{Profile.Id}}","friends":[{{Someone(1)}},{{Someone(2)}}],"socialFriends":[{{Someone(3)}}],"messages":[],"channels":[],
                "friendsInvites":[],"blocks":[],"inboxMessages":[],"mutes":[]}
                """), WebSocketMessageType.Text, true, http.RequestAborted);
            for (int i = 0; i < LongTexts; i++)
            {
                await peer.SendAsync(text, WebSocketMessageType.Text, true, http.RequestAborted);
                await Task.Delay(33, http.RequestAborted);
            }

            await Task.Delay(Timeout.Infinite, http.RequestAborted);
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
        {
        }
    }

    private static long Peak()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    private static long Size(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
}

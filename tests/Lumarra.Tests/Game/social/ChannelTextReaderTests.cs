/*
 * Checks ChannelTextReader, which reads chat messages, against the general JSON reader and then
 * for what it remembers between messages. The first test compares the two readers text by text, so
 * no expected record is written out. The others use one reader for several messages, since sharing
 * senders and bounding memory only show across calls. Each runs in an offline game.
 */
using System.Text.Json;

namespace Lumarra.Tests;

public sealed class ChannelTextReaderTests
{
    private const string Ada = """{"guid":"ada","name":"Ada","level":3,"lastOnline":7,"status":true,"avatar":""}""";

    // Each is read as the game's general reader reads it: the same record, or refused alike.
    public static TheoryData<string> Texts => new(
        $$"""{"time":5,"src":"ada","channelId":"general","msg":"hi","srcInfo":{{Ada}}}""",
        """{"time":"12","src":"b\u00e9a","channelId":"g\u00e9n\u00e9ral","msg":"\"caf\u00e9\" \\ \n \ud83d\ude00 \u2E80 ok","srcInfo":null}""",
        """{"msg":"ünïcødé 漢字 🙂","t\u0069me":9,"srcInfo":{"guid":"x","pavilionVexalred":"4","raceWon":2,"racePlayed":3}}""",
        """{"unknown":{"deep":[1,{"a":null}],"s":"x"},"time":1,"other":[],"srcInfo":{"guid":"g","level":1,"extra":"?"}}""",
        """{"time":1,"time":2,"msg":"first","msg":"second","srcInfo":{"guid":"a"},"srcInfo":{"guid":"b","name":null}}""",
        "{}",
        """ { "msg" : null , "src" : null } """,
        """{"srcInfo":{"guid":null}}""",
        """{"srcInfo":{"level":2147483648}}""",
        """{"srcInfo":{"level":1.5}}""",
        """{"srcInfo":{"status":"true"}}""",
        """{"srcInfo":{"status":1}}""",
        """{"srcInfo":[]}""",
        """{"time":"12 "}""",
        """{"time":null}""",
        """{"time":1e3}""",
        """{"msg":"\ud800 alone"}""",
        """{"srcInfo":{"guid":"\udc00"}}""",
        """{"msg":5}""",
        """{"msg":{"a":1}}""",
        """{"time":1} {}""",
        """{"time":1,}""",
        """{"time":1 /* said */}""",
        """{"time":1""",
        """{"msg":"unfinished""",
        "null",
        "[]",
        "5",
        "");

    /// <summary>
    /// The texts cover escaped names and values, unknown and repeated fields, nulls, wrong types,
    /// and broken or trailing syntax. One level is 2147483648, one past the largest int, and two
    /// texts hold half of a surrogate pair.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void ATextIsReadAsTheGeneralReaderReadsIt(string json) => Sandbox.Game(_ =>
    {
        Assert.Equal(Outcome(() => Json.Read<ChatChannelTextMsg>(json.AsSpan())), Outcome(() => new ChannelTextReader().Read(json)));

        // Turns a reading into text so that records compare by content. Only a JsonException
        // counts as a refusal; any other exception fails the test, even if both readers throw it.
        static string Outcome(Func<ChatChannelTextMsg> read)
        {
            try
            {
                return Json.Write(read());
            }
            catch (JsonException)
            {
                return "refused";
            }
        }
    }, options: new JourneyOptions { Offline = true });

    [Fact]
    public void ASenderIsSharedWhileTheServerDescribesThemAlikeAndTheHistoryKeepsItsOwnCopy() => Sandbox.Game(_ =>
    {
        var reader = new ChannelTextReader();
        // Two separate texts with the same sender, so a shared object can only come from the
        // reader's memory.
        var (first, second) = (reader.Read(Text("1", Ada)), reader.Read(Text("2", Ada)));
        Assert.Same(first.srcInfo, second.srcInfo);
        Assert.Same(first.channelId, second.channelId);

        // Kept apart from what the pages were handed, so that nothing they do to it reaches the history.
        var (kept, keptAgain) = (reader.KeptCopy(first), reader.KeptCopy(second));
        Assert.Equal(Json.Write(first), Json.Write(kept));
        Assert.NotSame(first, kept);
        Assert.NotSame(first.srcInfo, kept.srcInfo);
        // Copies share a sender among themselves, but not with the messages that were handed out.
        Assert.Same(kept.srcInfo, keptAgain.srcInfo);

        // The guid is unchanged and only the level differs, so the reader must compare the whole
        // description. It makes a new sender instead of altering the old one, which leaves earlier
        // messages and copies at 3. The replacement relies on the exact spelling in Ada.
        var promoted = reader.Read(Text("3", Ada.Replace("\"level\":3", "\"level\":4")));
        Assert.Equal((4, 3, 3), (promoted.srcInfo!.level, first.srcInfo!.level, kept.srcInfo!.level));
        Assert.Equal(4, reader.KeptCopy(promoted).srcInfo!.level);
    }, options: new JourneyOptions { Offline = true });

    [Fact]
    public void WhatIsRememberedOfPlayersAndChannelsIsBounded() => Sandbox.Game(_ =>
    {
        var reader = new ChannelTextReader();
        // Each message brings a new player and new strings, so three times the limit forces older
        // entries out. The guid must still be right after that, and the lower bound of 1 shows
        // that the reader does remember something.
        for (int player = 0; player < 3 * ChannelTextReader.MostStrings; player++)
        {
            string text = $$$"""{"src":"p{{{player}}}","channelId":"c{{{player}}}","msg":"x","srcInfo":{"guid":"p{{{player}}}"}}""";
            Assert.Equal($"p{player}", reader.Read(text).srcInfo!.guid);
            Assert.InRange(reader.PlayersHeld, 1, ChannelTextReader.MostPlayers);
            Assert.InRange(reader.StringsHeld, 1, ChannelTextReader.MostStrings);
        }
    }, options: new JourneyOptions { Offline = true });

    /// <summary>
    /// Both arguments go in as they are: the message must need no escaping, and the sender must be
    /// complete JSON.
    /// </summary>
    private static string Text(string msg, string sender) =>
        $$"""{"time":1,"src":"ada","channelId":"general","msg":"{{msg}}","srcInfo":{{sender}}}""";
}

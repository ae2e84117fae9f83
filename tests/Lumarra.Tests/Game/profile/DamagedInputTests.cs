/*
 * Starts from good data, mostly made by the game's own writers, damages it with one of the two
 * Damaged generators and hands it to the matching reader. An exception that gets out of a reader
 * fails the sample, so several tests need few assertions of their own. Where a reader works on
 * live state, the test takes a picture of that state before each read and compares it after a
 * refusal. Tests on plain objects build new ones for each sample, because their samples may run
 * side by side.
 */
using System.Reflection;
using CsCheck;
using Lumarra.Content;

namespace Lumarra.Tests;

/// <summary>Every reader of files and replies, fed cut and mutated copies of good input: nothing escapes, and what was there stays.</summary>
public sealed class DamagedInputTests
{
    /// <summary>
    /// The tests that go through many kinds of record or many scenes use fewer samples for each, 60
    /// and 40, because the numbers multiply.
    /// </summary>
    private const long Tries = 300;

    // The game is not made for several threads, nor is one file; the samples of those go one at a time.

    private static readonly string[] JsonShards =
        ["null", "\"\"", "1e999", "-1", "0.5", "[", "]", "{", "}", ",", ":", "\"", "\\u0000", "true", "[[[[[[[[[[", "9223372036854775808", "{\"a\":"];

    // Replies of the game's server and of the social network, as the game reads them.
    private static readonly Type[] Replies =
    [
        typeof(ServerReply), typeof(LoginReply), typeof(Profile.UploadActionsReply), typeof(ServerConfig.ConfigVariableReply),
        typeof(CheckVerifyReply), typeof(Profile.VerifyIdReply), typeof(ImageList.ImageListReply), typeof(LeaderBoardReply),
        typeof(ChatUserInfo), typeof(List<ChatUserInfo?>), typeof(QualityManager.QualityReplay), typeof(FBUserData),
    ];

    /// <summary>Cut short, a byte changed, or a few bytes put in.</summary>
    private static Gen<byte[]> Damaged(byte[] whole) => Gen.OneOf(
        Gen.Int[0, whole.Length - 1].Select(length => whole[..length]),
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte, (at, value) =>
        {
            // All samples share the same array, so the change goes into a copy. The drawn byte can
            // equal the old one, so a damaged input may still be good, and no test may demand that
            // every sample is refused.
            byte[] copy = [.. whole];
            copy[at] = value;
            return copy;
        }),
        Gen.Select(Gen.Int[0, whole.Length], Gen.Byte.Array[1, 9], (at, extra) => (byte[])[.. whole[..at], .. extra, .. whole[at..]]));

    /// <summary>Cut short, or with a piece of JSON put in place of a few characters.</summary>
    private static Gen<string> Damaged(string whole) => Gen.OneOf(
        Gen.Int[0, whole.Length - 1].Select(length => whole[..length]),
        Gen.Select(Gen.Int[0, whole.Length], Gen.Int[0, 4], Gen.Int[0, JsonShards.Length - 1],
            (at, cut, shard) => whole[..at] + JsonShards[shard] + whole[Math.Min(whole.Length, at + cut)..]));

    [Fact]
    public void AProfileFileKeepsWhatItDoesNotMention()
    {
        var good = new ProfileStore(new PrefsDigest("PRIVATE"));
        // The digest adds entries of its own beside the value, so the damage can hit those as
        // well.
        good.Set("coins", 12, digest: true);
        good.Set("name", "Ada", digest: false);
        good.Set("place", new Vector3(1, 2, 3), digest: false);
        good.Set("friends", new List<string> { "b", "c" }, digest: false);
        Damaged(ProfileFile.Write(good)).Sample(file =>
        {
            var store = new ProfileStore(new PrefsDigest("PRIVATE"));
            store.Set("kept", 7L, digest: false);
            // Read adds to a store that already holds something. It must neither throw nor empty
            // the store, however early it has to stop.
            ProfileFile.Read(file, store);
            Assert.Equal(7L, store.Get("kept", 0L, check: false));
        }, iter: Tries);
    }

    [Fact]
    public void ASkillTreeRecordLeavesTheFirstBodyUsable()
    {
        var tree = new SkillTree(SkillTreeTests.Table);
        // Gives the record something that a new tree does not have.
        tree.GetNode(3)!.level = 1;
        Damaged(SaveRecord.Bytes(tree.Save)).Sample(record =>
        {
            var loaded = new SkillTree(SkillTreeTests.Table);
            // The load may break off halfway, and the tree is used all the same. Node 1 must then
            // still exist, unlocked and with a level of at least 1.
            PlayerFiles.Try(() => loaded.Load(new BinaryReader(new MemoryStream(record))));
            Assert.True(loaded.GetNode(1) is { locked: false, level: >= 1 });
        }, iter: Tries);
    }

    [Fact]
    public void ARobotProgramGivesWhatItCanRead()
    {
        // Two commands at the top, the second with two more inside it. The nested ones do not
        // count in the list, so more than two would mean that damage had invented commands.
        byte[] blob = NpcProgramBlob.Write([new NpcMoveTo(), new NpcRepeat { commands = [new NpcPickUp(), new NpcWait()] }]);
        Damaged(blob).Sample(damaged =>
        {
            List<NpcCommand> commands = [];
            NpcProgramBlob.Read(damaged, commands);
            Assert.True(commands.Count <= 2);
        }, iter: Tries);
    }

    [Fact]
    public void RepliesThatAreNotRecordsAreRefused()
    {
        // The types are known only at run time, so the generic method is bound to each of them by
        // reflection.
        var tryRead = typeof(Json).GetMethod(nameof(Json.TryRead))!;
        foreach (var type in Replies)
        {
            var read = tryRead.MakeGenericMethod(type);
            string good = Json.Write(Activator.CreateInstance(type)!);
            Damaged(good).Sample(text =>
            {
                // Invoke writes the out parameter back into slot 1, so each sample needs an array
                // of its own.
                object?[] arguments = [text, null];
                bool isRead = (bool)read.Invoke(null, arguments)!;
                // Success and a value must go together. An empty list is written as "[]", and the
                // shard "null" can replace all of it: that is valid JSON but holds no record, so
                // it has to count as not read.
                Assert.Equal(isRead, arguments[1] is not null);
            }, iter: Tries);
        }
    }

    [Fact]
    public void SocketRecordsThatCannotBeReadAreDropped() => Sandbox.Game(game =>
    {
        var client = new Entity("Social").Add<SocialController>();
        // A friend and a message are put in first, so that a refused frame has something to lose.
        client.Friends["friend"] = new ChatUserInfo { guid = "friend", name = "Tamsin", level = 4 };
        client.AllPrivateMessages.Add(new ChatPrivateTextMsg { dst = Profile.Id, msg = "See you at the dome" });
        var kinds = typeof(ChatRecord).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ChatRecord)) && !type.IsAbstract).ToList();
        int unreadable = 0;
        foreach (var kind in kinds)
        {
            var record = (ChatRecord)Activator.CreateInstance(kind)!;
            if (record is ChatWelcomeMsg welcome)
            {
                welcome.src = Profile.Id;
            }

            Damaged(record.ToFrame()).Sample(frame =>
            {
                // Taken as text, because the client may change its lists in place and a kept
                // reference would change with them. It is taken anew for each sample, since
                // readable frames may alter the state.
                string before = Held(client);
                int refusals = Refusals();
                client.Receive(frame);
                // A frame counts as unreadable if it does not parse here or if the client logged a
                // refusal. Only then must the state stay the same; a damaged frame that still
                // reads may do its work.
                if (!Readable(frame) || Refusals() > refusals)
                {
                    unreadable++;
                    Assert.Equal(before, Held(client));
                }
            }, iter: 60, threads: 1);
            game.Frames(1);
        }

        // Guards against a test that passes because hardly any damage took effect: there must be
        // more than one unreadable frame per kind on average.
        Assert.True(unreadable > kinds.Count, $"only {unreadable} of the damaged frames were unreadable");

        // Whether the frame names a record and holds one, as the socket's reader would read it.
        bool Readable(string frame)
        {
            // A frame is the record's name, a colon and JSON. The first colon is the border, as
            // the JSON has colons of its own; without any colon there is no kind and nothing is
            // parsed.
            int colon = frame.IndexOf(':');
            var kind = colon < 0 ? null : kinds.Find(kind => kind.Name == frame[..colon]);
            try
            {
                return kind is not null && Json.Read(frame[(colon + 1)..], kind) is not null;
            }
            catch (System.Text.Json.JsonException)
            {
                return false;
            }
        }

        // Refusals are recognised by the wording of the log, so changing one of these messages
        // means changing it here too. The log only grows, so callers compare the counts before and
        // after.
        int Refusals() => game.Logged(LogLevel.Error).Count(line =>
            line.StartsWith("Unreadable ", StringComparison.Ordinal) || line.StartsWith("Unknown message", StringComparison.Ordinal)
            || line == "A chat frame has no record name");
    }, options: new JourneyOptions { Offline = true });

    // All that the client keeps of what the socket told it.
    private static string Held(SocialController client) => Json.Write(new object?[]
    {
        client.Friends, client.SocialFriends, client.ChatBlockList, client.AllPrivateMessages, client.FriendRequests,
        client.AllInboxMessages, client.MuteList, client.AvailableChatChannels, client.currentChatChannel, SocialController.ServerTime,
    });

    [Fact]
    public void ADamagedSaveRecordLeavesTheSceneAsItWas() => Sandbox.Game(game =>
    {
        int readers = 0;
        foreach (string scene in Scenes.Names)
        {
            Scenes.LoadNow(scene);
            game.Frames(2);
            // The keys are copied first, so the loop does not depend on the collection while
            // records are delivered.
            foreach (string key in SaveGameSystem.Keys.ToList())
            {
                // A key that has nothing to save in this scene gives nothing to damage.
                if (SaveGameSystem.CollectNow(key) is not { Length: > 0 } good)
                {
                    continue;
                }

                readers++;
                // The undamaged record has to be accepted first, or the refusals that follow would
                // prove nothing.
                Assert.True(SaveGameSystem.Deliver(key, good), $"{key} in {scene} refuses its own record");
                // Besides the random ones, the damage that a reader meets only after it has read all its fields.
                foreach (byte[] damaged in (byte[][])[[.. good, 0], [.. good, 7, 7, 7, 7], good[..^1]])
                {
                    Feed(damaged);
                }

                Damaged(good).Sample(Feed, iter: 40, threads: 1);

                void Feed(byte[] damaged)
                {
                    // Covers all keys, not just the one being fed, because a reader could change
                    // what another one saves.
                    Dictionary<string, byte[]?> before = Snapshot();
                    if (SaveGameSystem.Deliver(key, damaged))
                    {
                        // An accepted record may have changed the scene. Delivering the good one
                        // shows that the reader still works and gives the next sample a usable
                        // start.
                        Assert.True(SaveGameSystem.Deliver(key, good), $"{key} in {scene} refuses its own record after a damaged one");
                    }
                    else
                    {
                        // A null array gives an empty span, so a key with no record and one with
                        // an empty record count as equal.
                        Assert.All(Snapshot(), now => Assert.True(now.Value.AsSpan().SequenceEqual(before[now.Key]),
                            $"{now.Key} in {scene} changed when {key} refused a record"));
                    }
                }
            }
        }

        // Keeps the test from passing with few or no records to try.
        Assert.True(readers > 40, $"only {readers} readers of saves were found");

        static Dictionary<string, byte[]?> Snapshot() => SaveGameSystem.Keys.ToDictionary(key => key, SaveGameSystem.CollectNow);
    }, scene: FairScene.Name, options: new JourneyOptions { Offline = true });

    [Fact]
    public void DamagedSavesBestTimesAndLogsAreReadAsFarAsTheyGo() => Sandbox.Game(game =>
    {
        // Writes a real save to slot 1, which leaves both files that are damaged below.
        SaveGameTests.Save(game, 1);
        string info = SaveFiles.PathOf(1, Profile.SaveDataType.info), ids = Profile.FileOf(Profile.Id, ".saves");
        (byte[] goodInfo, byte[] goodIds) = (File.ReadAllBytes(info), File.ReadAllBytes(ids));
        Damaged(goodInfo).Sample(damaged =>
        {
            File.WriteAllBytes(info, damaged);
            // Any result will do, as long as the damaged file does not make the call throw.
            _ = SaveGameSystem.LoadInfo(1);
        }, iter: Tries, threads: 1);
        Damaged(goodIds).Sample(damaged =>
        {
            File.WriteAllBytes(ids, damaged);
            // Going through the ids is the main test; beyond that, none of them may be -1.
            Assert.All(Profile.SaveIds, id => Assert.NotEqual(0, id + 1));
        }, iter: Tries, threads: 1);

        var record = new TrackRecord { trackName = "Loop", laps = 3, time = 61.5f, name = "Ada" };
        TrackRecord.Save(record);
        // Single finds the file without knowing how it is named, and fails if Save wrote more than
        // one.
        string best = Directory.GetFiles(Path.Combine(App.DataFolder, TrackRecord.k_FolderName)).Single();
        byte[] goodBest = File.ReadAllBytes(best);
        Damaged(goodBest).Sample(damaged =>
        {
            File.WriteAllBytes(best, damaged);
            _ = TrackRecord.Load("Loop", 3);
        }, iter: Tries, threads: 1);

        string log = Path.Combine(App.DataFolder, "log");
        byte[] goodLog = Layout.Of("PuzzleSolvedAction", 5L, "P", "LoginAction", 7L, "RaceWonAction", 8L, "R", 2);
        Damaged(goodLog).Sample(damaged =>
        {
            File.WriteAllBytes(log, damaged);
            ActionLogFile.DropDamagedTail(log);
            // If no whole record is left there may be no file at all, which counts as nothing
            // kept.
            byte[] kept = File.Exists(log) ? File.ReadAllBytes(log) : [];
            // What is kept must be the beginning of the damaged file, unchanged. A longer result
            // would already fail in the slice.
            Assert.Equal(damaged[..kept.Length], kept);
            if (kept.Length < damaged.Length)
            {
                // Once anything is dropped, the whole damaged file must lie aside. The newest
                // entry is taken as this sample's, which holds only because the samples run one at
                // a time.
                Assert.Equal(damaged, File.ReadAllBytes(KeptFile.Recoveries[^1].AsidePath));
            }
        }, iter: Tries, threads: 1);
    }, options: new JourneyOptions { Offline = true });
}

/*
 * Parses chat records from JSON while reusing strings and sender descriptions from earlier ones.
 * Read encodes the text as UTF-8 and lets Fields gather the values, with strings as ranges of a
 * rented buffer; Make then builds the objects. Sender and KeptCopy share the players table, and
 * Pooled keeps the ids. Records may share one ChatUserInfo, so changing it in one changes it in
 * the others. The tables have no locking, so calls on one instance must not overlap.
 */
using System.Buffers;
using System.Buffers.Text;
using System.Text;
using System.Text.Json;

namespace Lumarra;

/// <summary>
/// Reads the channel's texts in place. A busy channel brings several a frame, nearly all of players that earlier texts already
/// described, so their ids, the channel's and the descriptions themselves are taken from those rather than made again. It
/// reads what <see cref="Json.Read{T}(ReadOnlySpan{char})"/> reads, and refuses what that refuses.
/// </summary>
internal sealed class ChannelTextReader
{
    /// <summary>Players remembered; a channel busier than that forgets them all and starts again.</summary>
    public const int MostPlayers = 256;

    /// <summary>Ids remembered, with the same bound.</summary>
    public const int MostStrings = 2 * MostPlayers;

    /// <summary>
    /// Throws on half a surrogate pair instead of replacing it, which lets Read refuse such text.
    /// </summary>
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Each player as the server last described them, and the copy that the channel's history holds of that.
    private readonly Dictionary<string, (ChatUserInfo Sent, ChatUserInfo? Kept)> players = new(MostPlayers);
    /// <summary>
    /// Maps each string to itself, so that a lookup by characters can hand back the existing
    /// instance.
    /// </summary>
    private readonly Dictionary<string, string> strings = new(MostStrings);

    public int PlayersHeld => players.Count;

    public int StringsHeld => strings.Count;

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public ChatChannelTextMsg Read(ReadOnlySpan<char> json)
    {
        int length;
        try
        {
            // Counting both validates the text and gives the size to rent; a failure here comes
            // before anything is rented, so there is nothing to return.
            length = Strict.GetByteCount(json);
        }
        catch (EncoderFallbackException failure)
        {
            throw new JsonException("The text is not valid UTF-16.", failure);
        }

        // Unescaped, a string has no more characters than its bytes, so all the strings fit in as many characters.
        byte[] bytes = ArrayPool<byte>.Shared.Rent(length);
        char[] chars = ArrayPool<char>.Shared.Rent(length);
        try
        {
            int written = Strict.GetBytes(json, bytes);
            var fields = new Fields(chars);
            // A rented array may be longer than asked and hold old content, so the reader is given
            // only the bytes just written.
            var reader = new Utf8JsonReader(bytes.AsSpan(0, written));
            fields.ReadText(ref reader);
            // Turns the ranges into real strings before the buffers go back to the pool; nothing
            // in the result may refer to them afterwards.
            return Make(ref fields);
        }
        catch (InvalidOperationException failure)
        {
            // A string that escapes half of a surrogate pair cannot be unescaped.
            throw new JsonException(failure.Message, failure);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(chars);
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>The copy of a text that the channel's history keeps, detached from the one handed to the pages, and cut to the
    /// length that the server takes.</summary>
    public ChatChannelTextMsg KeptCopy(ChatChannelTextMsg text) => new()
    {
        time = text.time,
        src = text.src,
        channelId = text.channelId,
        msg = ServerLimits.Text(text.msg),
        srcInfo = text.srcInfo is { } sender ? KeptCopy(sender) : null,
    };

    private ChatUserInfo KeptCopy(ChatUserInfo sender)
    {
        // The table may have been cleared, or hold a newer description of this player. The kept
        // copy there would then not match this sender, so a separate one is made.
        if (!players.TryGetValue(sender.guid, out var known) || known.Sent != sender)
        {
            return sender.Copy();
        }

        // Made once per description and then shared by all kept texts that carry it.
        known.Kept ??= sender.Copy();
        // The tuple is a value, so the new copy would be lost if it were not stored back.
        players[sender.guid] = known;
        return known.Kept;
    }

    /// <summary>
    /// Ids come from the pool because they recur; the message is made anew each time. A string that
    /// was absent or null stays null.
    /// </summary>
    private ChatChannelTextMsg Make(ref Fields fields) => new()
    {
        time = fields.Time,
        src = Pooled(fields, fields.Src),
        channelId = Pooled(fields, fields.ChannelId),
        msg = fields.Msg is { } msg ? new string(fields.Text(msg)) : null,
        srcInfo = fields.HasSender ? Sender(ref fields) : null,
    };

    private ChatUserInfo Sender(ref Fields fields)
    {
        ReadOnlySpan<char> guid = fields.Guid is { } at ? fields.Text(at) : "";
        var lookup = players.GetAlternateLookup<ReadOnlySpan<char>>();
        // The id alone is not enough: all fields must match as well. Then the earlier object is
        // returned, with no new strings and no new picture download.
        if (lookup.TryGetValue(guid, out var known) && fields.Describes(known.Sent))
        {
            return known.Sent;
        }

        // Only an id not yet in the table can make it grow, so an update to a known player does
        // not clear it. With 256 players held, the next new one empties the table first; objects
        // already handed out stay valid.
        if (known.Sent is null && players.Count >= MostPlayers)
        {
            players.Clear();
        }

        // A changed description becomes a new object, so texts read earlier keep the old one.
        // Strings that did not change are taken over from it.
        var sender = new ChatUserInfo
        {
            guid = known.Sent?.guid ?? Pooled(guid),
            name = Same(known.Sent?.name, fields, fields.Name),
            level = fields.Level,
            lastOnline = fields.LastOnline,
            status = fields.Status,
            pavilionVexalred = fields.Pavilions,
            techResearched = fields.Techs,
            droidAcquired = fields.Droids,
            racePlayed = fields.RacesPlayed,
            raceWon = fields.RacesWon,
        };

        // Last, as setting it starts the download of the picture for that id.
        sender.avatar = Same(known.Sent?.avatar, fields, fields.Avatar);
        // Starts without a kept copy, since one made from the previous description would be out of
        // date; KeptCopy makes the new one when first asked.
        players[sender.guid] = (sender, null);
        return sender;
    }

    /// <summary>
    /// Gives back the held instance when the characters are equal and makes a new string only when
    /// they differ.
    /// </summary>
    private static string? Same(string? held, in Fields fields, Range? range)
    {
        if (range is not { } at)
        {
            return null;
        }

        var text = fields.Text(at);
        return held is not null && text.SequenceEqual(held) ? held : new string(text);
    }

    private string? Pooled(in Fields fields, Range? range) => range is { } at ? Pooled(fields.Text(at)) : null;

    private string Pooled(ReadOnlySpan<char> text)
    {
        var lookup = strings.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(text, out var held))
        {
            return held;
        }

        // Clearing costs only repeated allocations later; strings already given out are
        // unaffected.
        if (strings.Count >= MostStrings)
        {
            strings.Clear();
        }

        held = new string(text);
        strings[held] = held;
        return held;
    }

    /// <summary>What a text's JSON says, its strings as ranges of one buffer of characters.</summary>
    private ref struct Fields(char[] buffer)
    {
        private readonly char[] buffer = buffer;
        /// <summary>
        /// Characters of the buffer in use, and so the start of the next string. It only grows,
        /// which keeps earlier ranges valid.
        /// </summary>
        private int used;

        public long Time;
        public Range? Src;
        public Range? ChannelId;
        public Range? Msg;
        public bool HasSender;
        public Range? Guid;
        public Range? Name;
        public Range? Avatar;
        public int Level;
        public long LastOnline;
        public bool Status;
        public int Pavilions;
        public int Techs;
        public int Droids;
        public int RacesPlayed;
        public int RacesWon;

        public readonly ReadOnlySpan<char> Text(Range range) => buffer.AsSpan()[range];

        public void ReadText(ref Utf8JsonReader reader)
        {
            if (!reader.Read() || reader.TokenType == JsonTokenType.Null)
            {
                throw new JsonException("Expected a ChatChannelTextMsg, found null.");
            }

            ReadObject(ref reader, sender: false);
            // Trailing white space makes Read return false; any further content is refused.
            if (reader.Read())
            {
                throw new JsonException("The text goes on after the record.");
            }
        }

        /// <summary>
        /// Must compare each field that Sender fills. One left out would let a changed player pass
        /// as known, and the outdated description would be reused.
        /// </summary>
        public readonly bool Describes(ChatUserInfo user) =>
            Same(Name, user.name) && Same(Avatar, user.avatar) && Level == user.level && LastOnline == user.lastOnline
            && Status == user.status && Pavilions == user.pavilionVexalred && Techs == user.techResearched
            && Droids == user.droidAcquired && RacesPlayed == user.racePlayed && RacesWon == user.raceWon;

        /// <summary>
        /// An absent or null value matches only null; an empty string is a different value.
        /// </summary>
        private readonly bool Same(Range? range, string? held) =>
            range is { } value ? held is not null && buffer.AsSpan()[value].SequenceEqual(held) : held is null;

        private void ReadObject(ref Utf8JsonReader reader, bool sender)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                throw new JsonException($"Expected an object, found {reader.TokenType}.");
            }

            // Each field method consumes its whole value, nested ones included, so the next token
            // is either another property name or the end of this object.
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (sender)
                {
                    ReadSenderField(ref reader);
                }
                else
                {
                    ReadTextField(ref reader);
                }
            }
        }

        private void ReadTextField(ref Utf8JsonReader reader)
        {
            // Names are compared without making strings and case matters. A property that occurs
            // twice takes its last value.
            if (reader.ValueTextEquals("time"u8))
            {
                Time = Int64(ref reader);
            }
            else if (reader.ValueTextEquals("src"u8))
            {
                Src = String(ref reader, nullable: true);
            }
            else if (reader.ValueTextEquals("channelId"u8))
            {
                ChannelId = String(ref reader, nullable: true);
            }
            else if (reader.ValueTextEquals("msg"u8))
            {
                Msg = String(ref reader, nullable: true);
            }
            else if (reader.ValueTextEquals("srcInfo"u8))
            {
                // All sender fields are reset before reading, so a repeated srcInfo replaces the
                // earlier one whole instead of mixing with it, and a null one removes it.
                Next(ref reader);
                (HasSender, Guid, Name, Avatar, Level, LastOnline, Status) = (false, null, null, null, 0, 0, false);
                (Pavilions, Techs, Droids, RacesPlayed, RacesWon) = (0, 0, 0, 0, 0);
                if (reader.TokenType != JsonTokenType.Null)
                {
                    ReadObject(ref reader, sender: true);
                    HasSender = true;
                }
            }
            else
            {
                Skip(ref reader);
            }
        }

        private void ReadSenderField(ref Utf8JsonReader reader)
        {
            if (reader.ValueTextEquals("guid"u8))
            {
                // A null id is refused, unlike a null name or avatar; an id that is missing
                // altogether is not detected here.
                Guid = String(ref reader, nullable: false);
            }
            else if (reader.ValueTextEquals("name"u8))
            {
                Name = String(ref reader, nullable: true);
            }
            else if (reader.ValueTextEquals("avatar"u8))
            {
                Avatar = String(ref reader, nullable: true);
            }
            else if (reader.ValueTextEquals("level"u8))
            {
                Level = Int32(ref reader);
            }
            else if (reader.ValueTextEquals("lastOnline"u8))
            {
                LastOnline = Int64(ref reader);
            }
            else if (reader.ValueTextEquals("status"u8))
            {
                Next(ref reader);
                // Takes only the JSON literals, so a quoted "true" is refused although quoted
                // numbers are accepted.
                Status = reader.TokenType switch
                {
                    JsonTokenType.True => true,
                    JsonTokenType.False => false,
                    _ => throw new JsonException($"Expected true or false, found {reader.TokenType}."),
                };
            }
            else if (reader.ValueTextEquals("pavilionVexalred"u8))
            {
                Pavilions = Int32(ref reader);
            }
            else if (reader.ValueTextEquals("techResearched"u8))
            {
                Techs = Int32(ref reader);
            }
            else if (reader.ValueTextEquals("droidAcquired"u8))
            {
                Droids = Int32(ref reader);
            }
            else if (reader.ValueTextEquals("racePlayed"u8))
            {
                RacesPlayed = Int32(ref reader);
            }
            else if (reader.ValueTextEquals("raceWon"u8))
            {
                RacesWon = Int32(ref reader);
            }
            else
            {
                Skip(ref reader);
            }
        }

        private static void Next(ref Utf8JsonReader reader)
        {
            if (!reader.Read())
            {
                throw new JsonException("The text ends inside the record.");
            }
        }

        private static void Skip(ref Utf8JsonReader reader)
        {
            Next(ref reader);
            // Jumps to the matching end of an object or array and does nothing on a plain value,
            // so both leave the reader on the value's last token.
            reader.Skip();
        }

        private Range? String(ref Utf8JsonReader reader, bool nullable)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.Null && nullable)
            {
                return null;
            }

            if (reader.TokenType != JsonTokenType.String)
            {
                throw new JsonException($"Expected a string, found {reader.TokenType}.");
            }

            // Unescapes straight into the free part of the buffer. With 5 characters used, a
            // string of 3 is stored at 5..8 and used becomes 8.
            int count = reader.CopyString(buffer.AsSpan(used));
            used += count;
            return (used - count)..used;
        }

        // Numbers may also come quoted, as the game's other records allow.
        private static long Int64(ref Utf8JsonReader reader)
        {
            Next(ref reader);
            long value = 0;
            // The token type is checked first because TryGetInt64 throws on anything but a number.
            // A fraction such as 1.5, a value beyond 64 bits, or null ends up false and is refused
            // below.
            bool read = reader.TokenType switch
            {
                JsonTokenType.Number => reader.TryGetInt64(out value),
                JsonTokenType.String => Unquoted(ref reader, out value),
                _ => false,
            };
            return read ? value : throw new JsonException($"Expected a 64-bit whole number, found {reader.TokenType}.");
        }

        private static int Int32(ref Utf8JsonReader reader)
        {
            long value = Int64(ref reader);
            // Checked before the cast, which would otherwise wrap: 2147483648 would become
            // -2147483648.
            return value is >= int.MinValue and <= int.MaxValue ? (int)value : throw new JsonException("The number is out of range.");
        }

        private static bool Unquoted(ref Utf8JsonReader reader, out long value)
        {
            ReadOnlySpan<byte> digits = reader.ValueSpan;
            if (reader.ValueIsEscaped)
            {
                byte[] unescaped = new byte[digits.Length];
                digits = unescaped.AsSpan(0, reader.CopyString(unescaped));
            }

            // The parser stops at the first byte that does not fit, so the whole length must be
            // consumed: "12ab" gives 12 with 2 of 4 bytes used and is refused.
            return Utf8Parser.TryParse(digits, out value, out int consumed) && consumed == digits.Length;
        }
    }
}

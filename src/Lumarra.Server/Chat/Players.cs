namespace Lumarra.Server;

/// <summary>Looks players up, each once per transaction.</summary>
internal sealed class Players(Transaction db, Presence presence)
{
    private const int MaxFound = 20;

    // Words of one letter each, with a space between.
    private const int MostWordsOfAName = (Users.MaxNameLength + 1) / 2;

    // The closest of these come first; the rest of those found are not looked at.
    private const int Candidates = 200;

    private readonly Dictionary<string, Player?> known = new() { [Player.Bot.Id] = Player.Bot };

    public Player this[string id] => Find(id) ?? throw Refusal.Malformed("user id");

    public Player? Find(string id)
    {
        if (!known.TryGetValue(id, out Player? player))
        {
            known[id] = player = db.Row(
                $"""
                SELECT name, picture_version, coalesce(time, joined), coalesce(level, 0) FROM users
                LEFT JOIN last_seen ON last_seen.user = id LEFT JOIN levels ON levels.user = id
                WHERE id = {id}
                """,
                row => new Player(id, row.GetString(0), row.GetInt32(1), row.GetInt64(2), presence.IsOnline(id), row.GetInt32(3)));
        }

        return player;
    }

    /// <summary>
    /// Those whose name holds the text's words in a row, its last word as the start of one, whatever their case and accents;
    /// the closest matches first. A text without letters or digits finds nobody.
    /// </summary>
    public List<Player> Named(string text)
    {
        // A name is short, so a text of more words than one can hold finds nobody, and costs no search.
        int words = text.Where((letter, at) => char.IsLetterOrDigit(letter) && (at == 0 || !char.IsLetterOrDigit(text[at - 1]))).Count();
        if (words == 0 || words > MostWordsOfAName)
        {
            return [];
        }

        // Whole words first, which the index hands over a page at a time; the start of a word only if they are too few.
        string phrase = $"\"{text.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";
        List<Player> found = Matching(phrase);
        return found.Count < MaxFound ? Matching(phrase + " *") : found;
    }

    private List<Player> Matching(string query) => Listed($"""
        SELECT id FROM users WHERE rowid IN (SELECT rowid FROM name_words WHERE name_words MATCH {query} LIMIT {Candidates})
        ORDER BY length(name), name LIMIT {MaxFound}
        """);

    public List<Player> FriendsOf(string id) => Listed($"SELECT friend FROM friends WHERE user = {id} ORDER BY rowid");

    private List<Player> Listed(Sql ids) => db.Rows(ids, row => row.GetString(0)).ConvertAll(id => this[id]);
}

namespace Lumarra.Content;

/// <summary>
/// Reads data/dialogue. "# Id" starts a dialogue, and each line after it is a text's key: with "> " before it if the player
/// says it, and " @Emoji" after it for a face to show.
/// </summary>
public static class DialogueScripts
{
    public static SentenceEvent Smile { get; } = new() { data = Emojis.Happy };

    public static DialogueDataConfig Load(string script, DialogEvent? ended)
    {
        var config = new DialogueDataConfig();
        foreach (string line in DataFiles.Read($"dialogue/{script}.txt").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith("# ", StringComparison.Ordinal))
            {
                config.dialogueData.Add(new DialogueData { stage = line[2..], DialogEndEvent = ended });
            }
            else
            {
                config.dialogueData[^1].dialogues.Add(Parse(line));
            }
        }

        return config;
    }

    private static Dialogue Parse(string line)
    {
        bool player = line.StartsWith("> ", StringComparison.Ordinal);
        string[] parts = line[(player ? 2 : 0)..].Split(" @");
        return new Dialogue
        {
            text = parts[0],
            player = player,
            animationIndex = 1,
            sentenceEvents = [.. parts.Skip(1).Select(emoji => emoji == Smile.data ? Smile : throw new InvalidDataException($"Unknown emoji in '{line}'"))],
        };
    }
}

namespace Lumarra;

/// <summary>A row of the chat bot's script.</summary>
/// <param name="text">The localization key of the bot's line.</param>
/// <param name="options">The keys of the rows that the player can answer with; each is also the key of its button's caption.</param>
/// <param name="Callback">The key of the row that follows one without options.</param>
public sealed record ChatBotData(string key, string text, List<string> options, string Callback);

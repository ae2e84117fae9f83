namespace Lumarra.Content;

/// <summary>A word of <see cref="Notation"/> with its place in time.</summary>
public readonly record struct WrittenNote(string Text, float Start, float Length);

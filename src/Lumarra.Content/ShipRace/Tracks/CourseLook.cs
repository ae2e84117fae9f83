namespace Lumarra.Content;

/// <summary>The colours of a course's road and sky, and the builder of what lies round it.</summary>
public sealed record CourseLook(Color Deck, Color Glow, Color Accent, SkyColors Sky, Action<Entity, Course> Surround);

namespace Lumarra.Engine;

/// <summary>
/// A laid-out line. <c>Start</c> and <c>End</c> (exclusive) index the string; <c>FirstQuad</c> and <c>QuadCount</c> count
/// visible characters, each of which is one quad of the mesh. <c>Left</c> and <c>Top</c> are in the box's coordinates.
/// </summary>
public readonly record struct TextLine(int Start, int End, int FirstQuad, int QuadCount, float Left, float Top, float Width, float Height);

namespace Lumarra;

/// <summary>Redraws the visual beside it as the blinking cursor of a <see cref="TextTypingEffect"/>.</summary>
public sealed class TextTypingCursor : Component, IMeshEffect
{
    private const float BlinkRate = 25;

    /// <summary>The cursor reaches down and to the left from its position; a negative width puts it to the right.</summary>
    public Vector2 size = new(10, 100);

    public bool Italic { get; set; }

    public Vector3 Position { get; set; }

    public void Apply(UiMesh mesh)
    {
        var color = Require<Visual>().Color;
        Vector2 high = Position.XY, low = high - size;
        float slant = Italic ? size.X / 2 : 0;
        mesh.Clear();
        mesh.Add(new UiQuad(
            new UiVertex(new Vector2(low.X + slant, low.Y), new Vector2(0, 0), color),
            new UiVertex(new Vector2(low.X - slant, high.Y), new Vector2(0, 1), color),
            new UiVertex(new Vector2(high.X - slant, high.Y), new Vector2(1, 1), color),
            new UiVertex(new Vector2(high.X + slant, low.Y), new Vector2(1, 0), color)));
    }

    // Blinking has the one quad rebuilt in every frame, which takes care of its place as well.
    protected override void OnUpdate()
    {
        var visual = Require<Visual>();
        visual.Alpha = Maths.Clamp01(MathF.Sin(Time.Now * BlinkRate));
        visual.Rebuild();
    }
}

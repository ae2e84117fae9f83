namespace Lumarra;

/// <summary>Shifts a rectangle against the tilt, which is the pointer's place, and lets it drift back while that holds still.</summary>
public sealed class ParalaxUI : Component
{
    private const float DriftRate = 0.2f;

    public float MaxMove = 60;
    public float Speed;

    private Vector2 pos;
    private Vector2 startAcceleration;

    protected override void OnStart() => (pos, startAcceleration) = (Entity.UiRect.Offset, Input.Tilt);

    protected override void OnUpdate()
    {
        var offset = Vector2.Clamp(Speed * (startAcceleration - Input.Tilt), new Vector2(-MaxMove), new Vector2(MaxMove));
        Entity.UiRect.Offset = Vector2.Blend(Entity.UiRect.Offset, pos + offset, Time.Delta);
        startAcceleration = Vector2.Blend(startAcceleration, Input.Tilt, Time.Delta * DriftRate);
    }
}

namespace Lumarra;

/// <summary>Swings to and fro through the world's origin.</summary>
public sealed class ExampleTarget : Component
{
    public float speed;
    public Vector3 direction = Vector3.UnitX;

    protected override void OnUpdate() => Transform.Position = direction * MathF.Sin(Time.PhysicsNow * speed);
}

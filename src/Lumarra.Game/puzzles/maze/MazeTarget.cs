namespace Lumarra;

/// <summary>The trigger at which a maze's ball is to arrive.</summary>
public sealed class MazeTarget : Component
{
    public Body ball = null!;
    public Signal onReached = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity == ball.Entity)
        {
            onReached.Raise();
        }
    }
}

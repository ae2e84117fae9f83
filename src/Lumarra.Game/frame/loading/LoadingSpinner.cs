namespace Lumarra;

/// <summary>Turns in ticks of <see cref="speed"/> degrees, like a clock's hand.</summary>
public sealed class LoadingSpinner : Component
{
    public float speed;
    public float UpdateInterval = 0.5f;

    private float timeleft;

    protected override void OnStart() => timeleft = UpdateInterval;

    protected override void OnUpdate()
    {
        timeleft -= Time.SmoothDelta;
        if (timeleft > 0)
        {
            return;
        }

        Transform.Rotate(Vector3.Forward, speed);
        timeleft = UpdateInterval;
    }
}

namespace Lumarra;

public sealed partial class MoveBehaviour
{
    private const float SmallestStep = 0.03f;

    public bool enableStepping;
    public float StepSize = 0.6f;
    public float StepForward = 0.6f;
    public float StepForce = 2;

    private readonly CastHit[] hits = new CastHit[10];
    private Vector3 towardsObstacle;

    private void StepUp(Vector3 stepDir)
    {
        float rise = 0;
        if (enableStepping && behaviourManager.InputStrength > 0.2f)
        {
            rise = RiseTowards(stepDir);

            // A kerb that is met at a glancing angle lies beside the probe ahead.
            if (rise == 0 && Vector3.Dot(towardsObstacle, stepDir) > 0.1f)
            {
                rise = RiseTowards(towardsObstacle);
            }
        }

        if (rise == 0)
        {
            towardsObstacle = Vector3.Zero;
        }

        behaviourManager.IsStepping = rise > 0;
        behaviourManager.rBody.Velocity += Vector3.Up * rise * StepForce;
    }

    /// <summary>How much higher the scenery just ahead is than the ground would be if it went on as it does here.</summary>
    private float RiseTowards(Vector3 direction)
    {
        var normal = behaviourManager.GroundNormal;
        var ahead = direction * StepForward;
        var probe = new Ray(Transform.Position + ahead + Vector3.Up * StepSize, Vector3.Down);
        foreach (var hit in hits.AsSpan(0, Physics.CastRayAll(probe, hits, 0.9f * StepSize)))
        {
            if (hit.Normal.Y < BasicBehaviour.FloorNormal || hit.Collider.Body.Exists)
            {
                continue;
            }

            bool isSameSlope = Vector3.Dot(hit.Normal, normal) > 0.99f;
            float rise = StepSize - hit.Distance + (isSameSlope ? MathF.Min(Vector3.Dot(ahead, normal) / normal.Y, 0) : 0);
            return rise > SmallestStep ? rise : 0;
        }

        return 0;
    }
}

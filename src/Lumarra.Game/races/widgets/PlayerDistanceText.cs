namespace ZV.Race;

/// <summary>A label in the world that tells how far the camera is, and keeps its size on screen.</summary>
public sealed class PlayerDistanceText : Component
{
    public WorldText distanceText = null!;
    public float scalePerMeter = 0.001f;

    // Written before the race for every distance that a course holds, so that a label in view builds no string each frame.
    private static string[]? texts;

    private int oldDistance;

    protected override void OnCreate() => texts ??= [.. Enumerable.Range(0, 10_000).Select(metres => $"{metres} m")];

    protected override void OnLateUpdate()
    {
        if (Camera.Main.Live?.Transform is not { } eye)
        {
            return;
        }

        int distance = (int)Vector3.Distance(eye.Position, Transform.Position);
        if (distance != oldDistance)
        {
            oldDistance = distance;
            distanceText.Text = distance < texts!.Length ? texts[distance] : $"{distance} m";
            distanceText.Transform.LocalScale = new Vector3(distance * scalePerMeter);
        }

        Transform.Rotation = Quaternion.Look(eye.Position - Transform.Position, eye.Up);
    }
}

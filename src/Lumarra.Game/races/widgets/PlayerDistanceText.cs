namespace ZV.Race;

/// <summary>A label in the world that tells how far the camera is, and keeps its size on screen.</summary>
public sealed class PlayerDistanceText : Component
{
    public WorldText distanceText = null!;
    public float scalePerMeter = 0.001f;

    // Written once for each distance, so that a label in view does not build a string each frame.
    private static readonly string?[] Texts = new string?[10_000];

    private int oldDistance;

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
            distanceText.Text = distance < Texts.Length ? Texts[distance] ??= $"{distance} m" : $"{distance} m";
            distanceText.Transform.LocalScale = new Vector3(distance * scalePerMeter);
        }

        Transform.Rotation = Quaternion.Look(eye.Position - Transform.Position, eye.Up);
    }
}

/*
 * Keeps a wave's frequency and amplitude within fixed limits, and rebuilds the line's points late
 * in a frame in which either has changed.
 */
namespace Lumarra;

/// <summary>Draws a sine wave between two markers, with the line renderer beside it.</summary>
public sealed class SimpleWave : Component
{
    public Transform startPosition = null!;
    public Transform endPosition = null!;
    public float segmentWidth = 0.2f;

    /// <summary>
    /// Starts as (0, 0), which no wave can equal because Frequency is at least 1, so the first late
    /// update draws.
    /// </summary>
    private (float Frequency, float Amplitude) drawn;

    public float Frequency { get; set => field = Maths.Clamp(value, 1, 3); } = 1;

    public float Amplitude { get; set => field = Maths.Clamp(value, 0, 2); }

    public LineRenderer lineRenderer => Require<LineRenderer>();

    public void makeRandomWave() => (Frequency, Amplitude) = (Rng.Range(1f, 3f), Rng.Range(0.1f, 2f));

    protected override void OnCreate() => makeRandomWave();

    protected override void OnLateUpdate()
    {
        if (drawn == (Frequency, Amplitude))
        {
            return;
        }

        drawn = (Frequency, Amplitude);
        var points = lineRenderer.Points;
        points.Clear();
        // Markers 2 apart with a segmentWidth of 0.2 give 10 points, at 0 to 1.8 from the start.
        int count = Maths.RoundToInt(Vector3.Distance(startPosition.LocalPosition, endPosition.LocalPosition) / segmentWidth);
        for (int i = 0; i < count; i++)
        {
            float x = startPosition.LocalPosition.X + segmentWidth * i;
            points.Add(new Vector3(x, MathF.Sin(Frequency * x) * Amplitude, 0));
        }
    }
}

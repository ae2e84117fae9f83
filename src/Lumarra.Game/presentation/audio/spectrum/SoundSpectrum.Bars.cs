/*
 * Draws the sound spectrum as bars and stretches a second set of objects, boldList, in time with
 * it. SpawnVisual builds the bars and sizes the arrays, so it must run before either update.
 * UpdateVisual turns the spectrum into heights in visualScale, and UpdateBold reads those heights,
 * so it shows the current frame only if called second. Without a nodePrefab no bars appear, but
 * the heights are still worked out for boldList.
 */
namespace Lumarra;

public sealed partial class SoundSpectrum
{
    /// <summary>One bar, usually inactive; its copies grow along their y axis.</summary>
    public Transform? nodePrefab;

    public Transform? visualRoot;
    public VisualeType visualeType;
    public float maxVisualScale = 25;
    public float visualModifier = 50;
    public float smoothSpeed = 10;
    /// <summary>
    /// Read at spawning and again in each update, so a change calls for SpawnVisual before the next
    /// update, or the arrays no longer fit.
    /// </summary>
    public int amnVisual = 64;
    public float keepPercentage = 0.5f;
    public float visualSize = 10;

    public Transform[] boldList = [];
    public float boldMaxValue = 0.1f;
    public float boldSpeed = 0.1f;
    /// <summary>
    /// The part of boldList that moves, as shares of its length with both ends included.
    /// </summary>
    public Vector2 boldEffectiveRange = new(0, 1);

    // A clone takes over its copies of the bars, in order to replace them.
    [Copied]
    private Transform[] visualList = [];

    private float[] visualScale = [];
    private bool[] visualEffected = [];

    public enum VisualeType
    {
        circle,
        Line,
    }

    private void SpawnVisual()
    {
        foreach (var bar in visualList)
        {
            bar.Live?.Entity.DestroyNow();
        }

        visualScale = new float[amnVisual];
        // UpdateBold indexes this by boldList, which may be longer than the row of bars.
        visualEffected = new bool[Math.Max(amnVisual, boldList.Length)];
        visualList = nodePrefab.Exists ? [.. Enumerable.Range(0, amnVisual).Select(i => SpawnBar(nodePrefab, (float)i / amnVisual))] : [];
    }

    private Transform SpawnBar(Transform model, float place)
    {
        var bar = model.Entity.Clone((visualRoot.Live ?? Transform).Entity).Transform;
        if (visualeType == VisualeType.Line)
        {
            // Maps place 0 to -visualSize and 0.5 to the middle; with 64 bars the last, at 63/64,
            // stops just short of +visualSize.
            bar.LocalPosition = Vector3.Right * (2 * place - 1) * visualSize;
        }
        else
        {
            // Place 0 is at the top and 0.25 at the right. The rotation then points each bar's y
            // axis away from the centre, so that it grows outward.
            bar.LocalPosition = new Vector3(MathF.Sin(MathF.Tau * place), MathF.Cos(MathF.Tau * place), 0) * visualSize;
            bar.LocalRotation = Quaternion.Look(Vector3.Forward, bar.LocalPosition);
        }

        bar.Entity.Active = true;
        return bar;
    }

    private void UpdateVisual(float share)
    {
        // Spectrum bins for each bar: if SAMPLE_SIZE were 1024, a share of 0.5 over 64 bars would
        // give 8. At least one is taken, which also keeps the division below from being by zero.
        int count = Math.Max(1, (int)(share * SAMPLE_SIZE / amnVisual));
        for (int i = 0; i < visualScale.Length; i++)
        {
            float sum = 0;
            for (int bin = i * count; bin < Math.Min((i + 1) * count, SAMPLE_SIZE); bin++)
            {
                sum += spectrum[bin];
            }

            float level = sum / count * visualModifier;
            float fallen = visualScale[i] - Time.Delta * smoothSpeed;
            // A bar jumps up to a louder level at once but sinks by smoothSpeed a second: at
            // height 5 and level 2, a frame of 0.02 seconds brings it to 4.8.
            visualScale[i] = fallen < level ? level : MathF.Min(fallen, maxVisualScale);
            if (nodePrefab.Exists)
            {
                visualList[i].LocalScale = nodePrefab.LocalScale + Vector3.Up * visualScale[i];
            }
        }
    }

    private void UpdateBold()
    {
        for (int i = 0; i < boldList.Length; i++)
        {
            float place = (float)i / boldList.Length;
            bool moves = place >= boldEffectiveRange.X && place <= boldEffectiveRange.Y;
            if (moves)
            {
                // Spreads boldList evenly over the bars: with 8 objects and 64 bars, object 3
                // follows bar 24.
                var target = Vector3.One + Vector3.Up * MathF.Min(boldMaxValue, visualScale[i * amnVisual / boldList.Length]);
                boldList[i].LocalScale = Vector3.MoveToward(boldList[i].LocalScale, target, Time.Delta * boldSpeed);
            }
            else if (visualEffected[i])
            {
                // Done once, on leaving the range; after that the object's scale is left alone.
                boldList[i].LocalScale = Vector3.One;
            }

            visualEffected[i] = moves;
        }
    }
}

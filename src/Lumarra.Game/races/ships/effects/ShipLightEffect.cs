/*
 * Divides the course into steps and moves the lamp only when the ship's progress rounds to a
 * higher one. At start the lamp is put out until RacePosition knows the course's length; it is
 * then unparented, so that it stays put between hops. Each hop also asks LightingPath for the
 * section there, which may retune the lamp, change the step or put it out.
 */
namespace ZV.Race;

/// <summary>A lamp that hops along the road beside the ship, as if it were passing one roof light after another.</summary>
public sealed class ShipLightEffect : Component
{
    public Light light = null!;
    public float Height = 5;
    public float stepSize = 1;

    private RacePosition roadPos = null!;
    /// <summary>
    /// The step as a share of the course: 100 on a length of 5000 gives 0.02. It is 0 until the
    /// length is known, which holds OnUpdate back.
    /// </summary>
    private float progressSize;
    private int currentStep;
    private int lastLightUsed = -1;

    /// <summary>
    /// Rounds to the nearest step: progress 0.051 in steps of 0.02 gives 2.55 + 0.5, cut to 3.
    /// </summary>
    private int NearestStep => (int)(roadPos.Progress / progressSize + 0.5f);

    public void SetStepSize(float size)
    {
        // Kept even before the length is known, because Detach applies it later.
        stepSize = size;
        if (roadPos.TotalRaceLength > 0)
        {
            progressSize = size / roadPos.TotalRaceLength;
            // Counts again in the new size; a count left from smaller steps would be too high and
            // would hold the lamp still.
            currentStep = NearestStep;
        }
    }

    public void Enable(bool enable) => light.Enabled = Enabled = enable;

    protected override void OnCreate() => roadPos = GetOrAdd<RacePosition>();

    protected override void OnStart() => Run(Detach());

    protected override void OnUpdate()
    {
        if (progressSize == 0 || NearestStep <= currentStep)
        {
            return;
        }

        currentStep = NearestStep;
        float progress = progressSize * currentStep;
        var (position, rotation) = RaceManager.Instance!.racePath.GetWorldPose(progress);
        light.Transform.Position = position + rotation * new Vector3(roadPos.SideDistance, Height, 0);
        if (LightingPath.Instance.Live?.GetLightInfo(progress) is { } section && section.index != lastLightUsed)
        {
            Enter(section);
        }
    }

    private void Enter(LightingPath.LightInfo section)
    {
        lastLightUsed = section.index;
        // A colour with alpha 0 marks an unlit section, which leaves the lamp's other settings and
        // the step as they were.
        light.Enabled = section.color.A != 0;
        if (light.Enabled)
        {
            (light.Color, light.Intensity, light.Range) = (section.color, section.Intensity, section.Range);
            SetStepSize(section.stepSize);
        }
    }

    private Steps Detach()
    {
        light.Enabled = false;
        while (roadPos.TotalRaceLength == 0)
        {
            yield return Wait.Seconds(0.5f);
        }

        light.Transform.SetParent(null);
        SetStepSize(stepSize);
    }
}

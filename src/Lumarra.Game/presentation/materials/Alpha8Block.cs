/*
 * Writes one colour and five blink settings into the overrides of a named material, once at start.
 * The slots come from FirstSlots, so renderers under a nested Alpha8Block are skipped.
 */
namespace Lumarra;

/// <summary>Sets the colour and rhythm of lights with <see cref="Shading.Blink"/>.</summary>
public sealed class Alpha8Block : MaterialBlock<Alpha8Block>
{
    public string materialName = "";
    public Color color = Color.White;
    public float _Multiplier = 1;
    public float _TimeOnDuration = 0.5f;
    public float _TimeOffDuration = 0.5f;
    public float _BlinkingTimeOffsScale = 5;
    public float _NoiseAmount;

    /// <summary>
    /// Field changes made after start show only once this is called again; each call searches the
    /// renderers anew.
    /// </summary>
    public void ApplyValues()
    {
        foreach (var values in FirstSlots(materialName))
        {
            values.Color = color;
            values.Set(nameof(_Multiplier), _Multiplier);
            values.Set(nameof(_TimeOnDuration), _TimeOnDuration);
            values.Set(nameof(_TimeOffDuration), _TimeOffDuration);
            values.Set(nameof(_BlinkingTimeOffsScale), _BlinkingTimeOffsScale);
            values.Set(nameof(_NoiseAmount), _NoiseAmount);
        }
    }

    protected override void OnStart() => ApplyValues();
}

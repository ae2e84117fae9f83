namespace ZV.Race;

/// <summary>Shows one quality of a ship, in front of the most that it can become.</summary>
public sealed class StatGauge : Component
{
    private const float GlideRate = 15;

    public Slider slider = null!;
    public Slider sliderMAX = null!;

    private ShipStat? shown;

    public void Show(ShipStat stat)
    {
        shown = stat;
        (slider.Min, slider.Max) = (sliderMAX.Min, sliderMAX.Max) = (stat.sliderMin, stat.sliderMax);
        sliderMAX.Value = stat.max;
    }

    protected override void OnUpdate()
    {
        if (shown is not null)
        {
            slider.Value = Maths.Blend(slider.Value, shown.value, Time.Delta * GlideRate);
        }
    }
}

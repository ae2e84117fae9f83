/*
 * Copies the state of Sky onto the scene on every frame, so nothing has to announce dusk or dawn.
 * The night flag picks the scenery, the dome's texture and the shafts' source and strength, while
 * the flare follows Daylight on its own threshold of 0.5. Everything switches at once except the
 * shafts' strength, which glides.
 */
namespace Lumarra;

/// <summary>Switches the night's scenery, the dome's banner, the sun shafts and the flare with the sky.</summary>
public sealed class DayNightChecker : Component
{
    private const float ShaftChangePerSecond = 0.1f;

    public DayCycle Sky = null!;
    public Entity NightStuff = null!;
    public Entity NightSkyConstellation = null!;
    public Entity? DayStuff;
    public SunFlare? Sunflare;
    public SunShafts? sunshaft;
    public float sunshaftIntensityDay = 0.5f;
    public float sunshaftIntensityNight = 0.25f;
    public Transform? sunshaft_dayTarget;
    public Transform? sunshaft_nightTarget;
    public Material doomMaterial = null!;
    public Texture dayTexture = null!;
    public Texture nightTexture = null!;

    protected override void OnUpdate()
    {
        bool night = Sky.IsNight;
        NightSkyConstellation.Active = NightStuff.Active = night;
        DayStuff.Live?.SetActive(!night);
        // Compared first, so the material is written only when the texture really changes.
        if (doomMaterial.Texture != (night ? nightTexture : dayTexture))
        {
            doomMaterial.Texture = night ? nightTexture : dayTexture;
        }

        Sunflare.Live?.Intensity = Sky.Daylight > 0.5f ? 1 : 0;
        if (sunshaft.Exists)
        {
            float wanted = night ? sunshaftIntensityNight : sunshaftIntensityDay;
            sunshaft.Source = night ? sunshaft_nightTarget : sunshaft_dayTarget;
            // At 0.1 per second, the default step from 0.5 to 0.25 takes 2.5 seconds.
            sunshaft.Intensity = Maths.MoveToward(sunshaft.Intensity, wanted, Time.Delta * ShaftChangePerSecond);
        }
    }
}

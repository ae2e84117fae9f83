namespace Lumarra;

/// <summary>Disturbs the main camera's picture for a while, with a sound to match.</summary>
public sealed class GlitchEffect : Component
{
    public float duration;
    public Camera cam = null!;

    private Glitch? glitch;

    /// <summary>The running effect; null without a main camera, or while that camera already glitches.</summary>
    public static Routine? PlayGlitchEffect(float duration)
    {
        if (Camera.Main.Live is not { } camera)
        {
            return null;
        }

        if (camera.Get<Glitch>().Exists)
        {
            Log.Error("Alerady playing glitch");
            return null;
        }

        var effect = new Entity("glitch player").Add(new GlitchEffect { cam = camera, duration = duration });
        return effect.Run(effect.PlayEffect());
    }

    public static void StopGlitchEffect() => Camera.Main.Live?.Get<Glitch>()?.DestroyComponent();

    // Also when the scene goes first: a camera that outlives it must not glitch for ever.
    protected override void OnDestroy() => glitch.Live?.DestroyComponent();

    private Steps PlayEffect()
    {
        glitch = cam.Entity.Add<Glitch>();
        if (Assets.TryLoad<SoundClip>("glitch") is { } clip)
        {
            yield return Wait.For(clip.Load());
            Entity.Add<SoundSource>().PlayOnce(clip);
        }

        yield return Wait.Seconds(duration);
        glitch.Live?.DestroyComponentNow();
        Entity.Destroy();
    }
}

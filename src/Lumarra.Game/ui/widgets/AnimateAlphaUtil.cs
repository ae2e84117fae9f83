/*
 * Lets callers fade an entity or set its alpha directly, adding the AnimateAlpha component when it
 * is missing.
 */
namespace Lumarra;

public static class AnimateAlphaUtil
{
    public static void AnimateAlpha(this Entity entity, float from, float to, float period) => entity.GetOrAdd<AnimateAlpha>().Animate(from, to, period);

    public static void SetAlpha(this Entity entity, float alpha)
    {
        var fade = entity.GetOrAdd<AnimateAlpha>();
        // A running fade would overwrite the alpha in its next update.
        fade.animate = false;
        fade.SetAlpha(alpha);
        // Only switches on; an alpha of 0 leaves the active state alone.
        entity.Active |= alpha > 0;
    }

    public static float GetOrginalAlpha(this Entity entity) => entity.GetOrAdd<AnimateAlpha>().Orginal;
}

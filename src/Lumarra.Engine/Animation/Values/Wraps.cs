/*
 * Maps a running time onto the length of a clip or tween according to its wrap mode.
 */
namespace Lumarra.Engine;

internal static class Wraps
{
    /// <summary>Folds a running time into 0..length.</summary>
    public static float Fold(this Wrap wrap, float time, float length)
    {
        if (length <= 0)
        {
            return 0;
        }

        return wrap switch
        {
            Wrap.Loop => Maths.Wrap(time, length),
            Wrap.PingPong => Maths.PingPong(time, length),
            _ => Math.Clamp(time, 0, length),
        };
    }

    /// <summary>
    /// Hold counts as not repeating, so a Tweener finishes with it just as with Once.
    /// </summary>
    public static bool Repeats(this Wrap wrap) => wrap is Wrap.Loop or Wrap.PingPong;
}

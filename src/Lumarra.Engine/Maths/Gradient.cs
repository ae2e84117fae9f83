/*
 * Finds the first stop later than the given time and blends from the stop before it; outside the
 * stops the end colours hold.
 */
namespace Lumarra.Engine;

/// <summary>A colour over time, through stops in rising order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public Color At(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            // Two stops at one time make a hard edge, where the second already applies at that
            // time.
            if (time < stops[i].Time)
            {
                return Color.Blend(stops[i - 1].Color, stops[i].Color, Maths.Unblend(stops[i - 1].Time, stops[i].Time, time));
            }
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}

namespace Lumarra;

/// <summary>Now and then writes random drive values into a wheel animation.</summary>
public sealed class DroidInputController : Component
{
    public TracksTwisterRotation tracksTwisterRotation = null!;

    private static bool OneInAHundred => Rng.Range(0, 100) >= 99;

    /// <summary>-1, 0 or 1, and rarely 2.</summary>
    private static int RandomStep => Rng.Range(0, 10) / 3 - 1;

    protected override void OnUpdate()
    {
        if (OneInAHundred)
        {
            tracksTwisterRotation.speed = RandomStep * 100;
        }

        if (OneInAHundred)
        {
            tracksTwisterRotation.direction = RandomStep * MathF.PI;
        }
    }
}

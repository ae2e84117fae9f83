namespace Lumarra;

/// <summary>
/// Water too deep to drive in, bound in the scene to a trigger over it. A robot that goes in splashes and stops, the picture
/// dims, and <see cref="bringOut"/>, which the scene binds to a shore's <see cref="WaterCollider.MoveTo"/>, sets it on dry
/// land as the picture clears.
/// </summary>
public sealed class DeepWater : Component
{
    public float fadeSeconds = 0.4f;

    /// <summary>Shown where the robot went in.</summary>
    public Template? plunge;

    public Signal bringOut = new();

    private const float PlungeSeconds = 3;

    private bool isBringingOut;

    public void Sink()
    {
        if (!IsBringingOut() && PlayerController.Instance.Live is { PlayerTransform: { } body } player)
        {
            Run(BringOut(player, body));
        }
    }

    // The stretches of one lake's deep water meet, and a robot on a seam enters two at once: only one of them brings it out.
    private bool IsBringingOut()
    {
        if (Transform.Parent is not { } lake)
        {
            return isBringingOut;
        }

        foreach (var stretch in lake.Children)
        {
            if (stretch.Entity.Get<DeepWater>() is { isBringingOut: true })
            {
                return true;
            }
        }

        return false;
    }

    private Steps BringOut(PlayerController player, Transform body)
    {
        isBringingOut = true;
        plunge?.Spawn(body.Position, Quaternion.Identity).Destroy(PlungeSeconds);
        if (player.Behaviour.Live is { } walk)
        {
            walk.Reset();
            walk.DisableFor = fadeSeconds * 2;
        }

        var fade = player.Camera.Live?.Entity.GetOrAdd<CameraFade>();
        fade?.FadeOut(fadeSeconds);
        yield return Wait.Seconds(fadeSeconds);

        bringOut.Raise();
        fade.Live?.FadeIn(fadeSeconds * 2);
        isBringingOut = false;
    }
}

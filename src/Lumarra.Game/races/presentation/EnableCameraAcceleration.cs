using Lumarra;

namespace ZV.Race;

/// <summary>A zone after which the race camera pitches with the ship's climb for a while.</summary>
public sealed class EnableCameraAcceleration : Component
{
    private const float Seconds = 10;

    public string Tag = PlayerController.PlayerTag;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tag)
        {
            RacerCamera.Instance.Live?.enableAccelerateFor = Seconds;
        }
    }
}

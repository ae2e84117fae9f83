namespace Lumarra;

/// <summary>Gives every screen camera the player's HDR setting, and does so again now and then for cameras that came since.</summary>
public sealed class HDRApply : Component
{
    private const float Period = 5;

    public static void Apply()
    {
        bool hdr = Profile.HDR;
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: null } camera)
            {
                camera.Hdr = hdr;
            }
        }
    }

    protected override void OnEnable() => CallEvery(Period, Apply);

    protected override void OnDisable() => CancelCalls();
}

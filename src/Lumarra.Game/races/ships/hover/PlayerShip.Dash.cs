/*
 * Runs the dash as a small state machine that OnUpdate steps through UpdateDash. Teleport starts
 * it, teleportOff moves it from deepening to recovery, and EndDash restores the normal values.
 * Deepen applies while teleporting is true, Recover while both flags are false, and teleportDone
 * means that no dash is running. Time.Scale and Time.PhysicsStep are global, so a dash has to
 * reach EndDash before other code can count on normal time.
 */
using Lumarra;

namespace ZV.Race;

// The dash slows time and holds the ship on the road's heading, and then recovers until ten real seconds have passed.
public sealed partial class PlayerShip
{
    private const float DashSeconds = 2;
    private const float RecoverySeconds = 10;
    private const float SlowestTime = 0.2f;
    private const float ShortestStep = 0.001f;
    private const float Darkest = 50;

    // What the screen effects show at a blur of 1 and at a darkness of 1.
    private const float BlurIntensity = 4;
    private const float DarknessIntensity = 0.016f;

    public float teleportBlurMax = 0.1f;
    public float teleportBlurMin;

    /// <summary>The size of the speed streaks outside a dash, and in one.</summary>
    public Vector2 windSize = new(0.03f, 0.06f);

    private float teleportTime;
    private float blur;
    private float darkness;

    public bool teleporting { get; private set; }
    public bool teleportDone { get; private set; } = true;

    private float teleportThrust => 1.5f * normalThrust;

    public void Teleport()
    {
        // A call during recovery does get through: the new dash carries on from the half-restored
        // values and restarts the ten seconds.
        if (teleporting)
        {
            return;
        }

        (teleporting, teleportDone, teleportTime) = (true, false, Time.Real);
        CallAfter(DashSeconds, teleportOff);
        ShowDash(true);
    }

    public void teleportOff()
    {
        // A pause puts the end off by another two seconds, so that the dash does not end while the
        // game is held.
        if (GameManager.IsPaused)
        {
            CallAfter(DashSeconds, teleportOff);
            return;
        }

        RacerCamera.Instance.Live?.SetNormalFOV();
        (teleporting, thrust) = (false, normalThrust);
    }

    /// <summary>
    /// A value already past the limit is left as it is, so a turbo stronger than the dash's thrust
    /// is not lowered.
    /// </summary>
    private static float Rise(float value, float limit, float step) => value < limit ? MathF.Min(value + step, limit) : value;

    private static float Fall(float value, float limit, float step) => value > limit ? MathF.Max(value - step, limit) : value;

    private void UpdateDash()
    {
        // Counted from the start of the dash, not from its end. Without a dash this can hold frame
        // after frame, and EndDash then returns at once.
        if (!teleporting && Time.Real - teleportTime >= RecoverySeconds)
        {
            EndDash();
        }

        if (teleportDone || RacerCamera.Instance.Live is not { } camera)
        {
            return;
        }

        // Applies in recovery as well, so the road's heading overrides the steering until the dash
        // is done.
        rigid.TurnTo(closestPoint.Rotation);
        if (teleporting)
        {
            Deepen(camera, Maths.Clamp01(Time.Delta));
        }
        else
        {
            Recover(camera, Maths.Clamp01(Time.Delta));
        }

        ShowStrain(camera);
    }

    private void Deepen(RacerCamera camera, float dt)
    {
        Time.Scale = Fall(Time.Scale, SlowestTime, dt);
        Time.PhysicsStep = Fall(Time.PhysicsStep, ShortestStep, 0.01f * dt);
        (blur, darkness) = (Rise(blur, teleportBlurMax, dt), Rise(darkness, Darkest, Darkest * dt));
        if (camera.CameraSmoothTime > 0.01f)
        {
            camera.CameraSmoothTime = Fall(camera.CameraSmoothTime, ShortestStep, 0.01f * dt);
        }

        // With a normal thrust of 1500 the target is 2250, reached once the steps of dt add up to
        // 0.5.
        thrust = Rise(thrust, teleportThrust, normalThrust * dt);
    }

    private void Recover(RacerCamera camera, float dt)
    {
        Time.Scale = Rise(Time.Scale, 1, dt);
        Time.PhysicsStep = Rise(Time.PhysicsStep, ConfigFile.fixedDeltaTime, 0.01f * dt);
        (blur, darkness) = (Fall(blur, teleportBlurMin, dt), Fall(darkness, 0, Darkest * dt));
        camera.CameraSmoothTime = Rise(camera.CameraSmoothTime, RacerCamera.NormalSmoothTime, 0.005f * dt);
        // The end of the dash has already set normal thrust, so this acts on a turbo picked up in
        // recovery, draining 300 per unit of dt when normal thrust is 1500.
        thrust = Fall(thrust, normalThrust, 0.2f * normalThrust * dt);
    }

    // Also called when the ship is disabled, so that time is restored however the race ends or is left.
    private void EndDash()
    {
        if (teleportDone)
        {
            return;
        }

        (teleporting, teleportDone, thrust, blur, darkness) = (false, true, normalThrust, 0, 0);
        (Time.Scale, Time.PhysicsStep) = (1, ConfigFile.fixedDeltaTime);
        ShowDash(false);
        if (RacerCamera.Instance.Live is { } camera)
        {
            camera.CameraSmoothTime = RacerCamera.NormalSmoothTime;
            ShowStrain(camera);
        }
    }

    /// <summary>
    /// Switched off by EndDash rather than teleportOff, so the effect and the streak size last
    /// through the recovery.
    /// </summary>
    private void ShowDash(bool on)
    {
        raceShip.Live?.teleportEffect.Live?.SetActive(on);
        wind.Size = on ? windSize.Y : windSize.X;
    }

    private void ShowStrain(RacerCamera camera)
    {
        // At full depth a blur of 0.1 shows as 0.4, and a darkness of 50 as 0.8.
        camera.GetInChildren<RadialBlur>()?.Intensity = blur * BlurIntensity;
        camera.GetInChildren<Vignette>()?.Intensity = darkness * DarknessIntensity;
    }
}

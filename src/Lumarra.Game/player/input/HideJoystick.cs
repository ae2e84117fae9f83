namespace Lumarra;

/// <summary>Keeps the on-screen joysticks hidden while its object is shown.</summary>
public sealed class HideJoystick : Component
{
    protected override void OnEnable() => InputMode.Instance.Live?.HideJoysticks();

    protected override void OnDisable() => InputMode.Instance.Live?.ShowJoysticks();
}

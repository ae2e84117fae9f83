namespace Lumarra;

/// <summary>Whether the scene is played with on-screen joysticks, or with keys and mouse.</summary>
public sealed class InputMode : Component
{
    public Entity joysticks = null!;

    /// <summary>No desktop is a mobile platform, so only the scene can set this.</summary>
    public bool isMobile;

    // Set this early because others ask in their own first hooks, and while this object may still be hidden.
    public InputMode() => Instance = this;

    public static InputMode? Instance { get => field.Live; private set; }

    public static bool UsesJoysticks => Instance is { isMobile: true };

    public void HideJoysticks() => joysticks.SetActive(false);

    public void ShowJoysticks() => joysticks.SetActive(isMobile);

    protected override void OnStart() => ShowJoysticks();
}

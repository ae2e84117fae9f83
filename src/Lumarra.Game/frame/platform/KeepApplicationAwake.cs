namespace Lumarra;

/// <summary>Asks that the screen never sleep while its scene is played. Leaving the scene lets the desktop sleep again.</summary>
public class KeepApplicationAwake : Component
{
    protected override void OnStart() => Screen.StaysAwake = true;

    protected override void OnDestroy() => Screen.StaysAwake = false;
}

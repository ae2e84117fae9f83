namespace Lumarra;

/// <summary>Asks that the screen never sleep.</summary>
public class KeepApplicationAwake : Component
{
    protected override void OnStart() => Screen.StaysAwake = true;
}

namespace Lumarra;

/// <summary>Keeps an object of the map layer under the robot.</summary>
public sealed class MapFollower : Component
{
    public PlayerController player = null!;
    public float height;
    public bool turns;

    protected override void OnUpdate()
    {
        Transform.Position = player.Transform.Position with { Y = height };
        if (turns && player.PlayerTransform.Live is { } robot)
        {
            Transform.Forward = robot.Forward.Flat;
        }
    }
}

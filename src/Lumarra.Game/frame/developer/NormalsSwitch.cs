namespace Lumarra;

/// <summary>For those who build the game: its key shows the normals of the robot's body, and hides them again.</summary>
public sealed class NormalsSwitch : Component
{
    public Key key = Key.F8;
    public float length = 0.08f;

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        if (PlayerController.Instance.Live?.currentRobot is not { } robot)
        {
            return;
        }

        IsOn = !IsOn;
        foreach (var part in robot.GetAllInChildren<MeshRenderer>())
        {
            if (part.Entity.Name == "Normals")
            {
                continue;
            }

            var normals = part.Entity.GetOrAdd<NormalsVisualizer>();
            (normals.filter, normals.Length, normals.Enabled) = (part, length, IsOn);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(key))
        {
            Toggle();
        }
    }
}

namespace ZV.Race;

/// <summary>Looks down on a racer and turns with it. It hangs one unit up, so its near plane has to lie behind it.</summary>
public sealed class MinimapCamera : Component
{
    public Transform? player;

    public static MinimapCamera? Instance { get => field.Live; private set; }

    public void SetPlayer(Transform racer) => player = racer;

    protected override void OnCreate()
    {
        Instance = this;
        Require<Camera>().Enabled = true;
    }

    protected override void OnUpdate()
    {
        if (player.Exists)
        {
            Transform.SetPose(player.Position + player.Up, Quaternion.Look(-player.Up, player.Forward));
        }
    }
}

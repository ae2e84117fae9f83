namespace Lumarra.Content;

/// <summary>The player's controller and camera. The robot appears with the first <see cref="PlayerController.SwitchRobot"/>.</summary>
public static class PlayerRig
{
    /// <summary>Strong enough to stop a sprinting robot within a few metres.</summary>
    private const float LimitForce = 40;

    /// <summary>The layer of things in the fair that answer the pointer themselves, such as a pinwheel that a click spins.</summary>
    public static int Touchable => Layers.Named("Touchable");

    /// <summary>Provides the <see cref="PlayerController"/>.</summary>
    public static void Build(FairContext fair) => fair.Provide(Build(fair.World, Spots.PlayerStart.Position, Spots.PlayerStart.Rotation));

    public static PlayerController Build(Entity parent, Vector3 position, Quaternion rotation)
    {
        var view = parent.Child("Player camera");
        view.Tag = Camera.MainTag;
        view.Transform.SetPose(position + rotation * new Vector3(0, 2.2f, -5.5f), rotation);

        // The near plane has to fit in the gap that the orbit keeps from walls.
        var camera = view.Add(new Camera { Near = 0.2f, Mask = LayerMask.All.Without(MapMarkers.Layer) });
        view.Add(new PointerCaster { Mask = LayerMask.Of(Touchable), Reach = 60 });
        view.Add<SoundListener>();
        view.Add<CameraFade>();
        var orbit = view.Add(new ThirdPersonOrbitCamBasic { camOffset = Vector3.Back * 5.5f });

        var controls = parent.Child("Input mode");
        controls.Add(new InputMode { joysticks = controls.Child("Joysticks") });

        var player = parent.Child("Player");
        player.Transform.Position = position;
        player.Add(new PlayerShortTeleport { playerCamera = camera });
        var controller = player.Add(new PlayerController
        {
            playerCamera = orbit,
            waterEffect = PlayerEffects.Splash,
            teleportEffect = PlayerEffects.Teleport,
            WorldLimitForce = LimitForce,
        });
        controller.Teleport(position, rotation);
        return controller;
    }
}

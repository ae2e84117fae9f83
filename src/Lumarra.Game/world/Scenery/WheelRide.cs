namespace Lumarra;

/// <summary>
/// Takes the player round in the big wheel: the camera flies to the lowest cabin, rides it over the fair, and flies home on the back
/// key. Each of <see cref="eyes"/> sits in a cabin as a child of the point that it looks at, so a <see cref="CameraPan"/> on the
/// camera rides with the cabin and keeps the view.
/// </summary>
public sealed class WheelRide : Component
{
    public Transform[] eyes = [];
    public Entity rideButton = null!;

    /// <summary>Shown from boarding until the camera is home: how to get off.</summary>
    public Entity rideScreen = null!;

    public float flightSeconds = 2;
    public float zoom = 60;

    private bool near;

    // From boarding until getting off, the flights included.
    private bool boarded;
    private bool arrived;
    private CameraPan? pan;

    /// <summary>The camera that rides the cabin, once it has arrived.</summary>
    public CameraPan? Pan => pan.Live;

    public void Board()
    {
        if (boarded || eyes.Length == 0 || PlayerController.Instance.Live is not { IsInteracting: false } player)
        {
            return;
        }

        var eye = Lowest();
        (boarded, arrived, rideScreen.Active, rideButton.Active) = (true, false, true, false);
        player.StartInteraction(eye, zoom, flightSeconds, camera => Arrive(camera, eye), null, hidePlayer: true);
    }

    public void GetOff()
    {
        if (!boarded)
        {
            return;
        }

        // The flight home starts from where the cabin has carried the camera, and nothing else may move it meanwhile.
        pan.Live?.DestroyComponentNow();
        pan = null;
        rideScreen.Active = boarded = false;
        PlayerController.Instance.Live?.StopInteraction(period: flightSeconds);
    }

    protected override void OnUpdate()
    {
        var player = PlayerController.Instance.Live;
        bool busy = player is not { IsInteracting: false };

        // A talk or a cut scene that the story starts ends the ride: the camera that rode goes with the interaction.
        if (boarded && (player is not { IsInteracting: true, isStopingInteraction: false } || (arrived && !pan.Exists)))
        {
            (boarded, rideScreen.Active) = (false, false);
        }

        rideButton.Active = near && !boarded && !busy;
    }

    protected override void OnTriggerEnter(Collider other) => near |= other.Entity.Tag == PlayerController.PlayerTag;

    protected override void OnTriggerExit(Collider other) => near &= other.Entity.Tag != PlayerController.PlayerTag;

    private void Arrive(Entity? camera, Transform eye)
    {
        if (boarded && camera.Exists)
        {
            arrived = true;
            pan = camera.Add(new CameraPan { target = eye });
        }
    }

    private Transform Lowest()
    {
        var lowest = eyes[0];
        foreach (var eye in eyes)
        {
            if (eye.Position.Y < lowest.Position.Y)
            {
                lowest = eye;
            }
        }

        return lowest;
    }
}

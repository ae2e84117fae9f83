namespace Lumarra;

/// <summary>Carries the player back to a checkpoint, and holds them there for a moment.</summary>
public sealed class KartRepositioner : Component
{
    public float holdSeconds = 0.5f;

    /// <summary>Raised with the body, and with whether it should get its control back.</summary>
    public event Action<IMovable, bool>? OnRepositionComplete;

    public void Reposition(IMovable movable, Checkpoint checkpoint, bool wasControlled) => Run(Carry(movable, checkpoint, wasControlled));

    private Steps Carry(IMovable movable, Checkpoint checkpoint, bool wasControlled)
    {
        var body = movable.Transform;
        movable.ForceMove(checkpoint.ResetPosition - body.Position, Quaternion.Inverse(body.Rotation) * checkpoint.ResetRotation);
        ThirdPersonOrbitCamBasic.instance.Live?.CustomDirection = body.Forward;
        PlayerController.Instance.Live?.Teleport(body.Position, showEffect: true);
        yield return Wait.Seconds(holdSeconds);
        OnRepositionComplete?.Invoke(movable, wasControlled);
    }
}

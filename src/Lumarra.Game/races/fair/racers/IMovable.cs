namespace Lumarra;

/// <summary>A racer's body, which can be put back on the track.</summary>
public interface IMovable : IControllable
{
    Transform Transform { get; }

    void ForceMove(Vector3 positionDelta, Quaternion rotationDelta);

    IRacer? GetRacer();
}

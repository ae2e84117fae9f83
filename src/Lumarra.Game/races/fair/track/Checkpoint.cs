namespace Lumarra;

/// <summary>A trigger box across the track, centred on its object, which reports the racers that pass.</summary>
public sealed class Checkpoint : Component
{
    public bool isStartFinishLine;
    public LayerMask kartLayers = LayerMask.Of("Default", PlayerController.PlayerTag);
    public LayerMask groundLayers = LayerMask.Castable;

    public event Action<IRacer, Checkpoint>? OnKartHitCheckpoint;

    public Vector3 ResetPosition { get; private set; }

    public Quaternion ResetRotation { get; private set; } = Quaternion.Identity;

    public void MiniMapMarkerEnable(bool shown) => Get<MiniMapMarker>()?.visible = shown;

    // A marker shows itself whenever it is enabled, so this waits until it has.
    protected override void OnEnable() => CallAfter(0.1f, HideMarker);

    protected override void OnDisable() => HideMarker();

    protected override void OnStart()
    {
        float height = Require<BoxCollider>().Size.Y;
        if (Physics.CastRay(new Ray(Transform.Position + Vector3.Up * height / 2, Vector3.Down), out var hit, height, groundLayers))
        {
            (ResetPosition, ResetRotation) = (hit.Point, Quaternion.Look(Transform.Forward, hit.Normal));
        }
        else
        {
            Log.Error("This checkpoint is not above ground and has no set reset position.");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (kartLayers.Contains(other.Entity.Layer) && other.Get<IRacer>() is { } racer)
        {
            OnKartHitCheckpoint?.Invoke(racer, this);
        }
    }

    private void HideMarker() => MiniMapMarkerEnable(false);
}

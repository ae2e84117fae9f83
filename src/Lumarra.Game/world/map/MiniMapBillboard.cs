namespace Lumarra;

/// <summary>Turns an object of the map layer to the map's camera: standing up on the full map, lying flat on the small one.</summary>
public sealed class MiniMapBillboard : Component
{
    protected override void OnLateUpdate()
    {
        if (MiniMapController.Instance.Live is { miniMapCamera.Transform: var eye } map)
        {
            Transform.Rotation = map.IsExpanded ? Quaternion.Look(-eye.Forward.Flat) : Quaternion.Look(eye.Position - Transform.Position, eye.Up);
        }
    }
}

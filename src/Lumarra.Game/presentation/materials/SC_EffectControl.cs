/*
 * Copies the positions of up to four targets into the renderer's own material on each update.
 * OnStart must have fetched that material first, and Follow then handles one target with its pair
 * of shader properties.
 */
namespace Lumarra;

/// <summary>Tells a <see cref="Shading.ForceField"/> where up to four objects are.</summary>
public sealed class SC_EffectControl : Component
{
    public Transform? Target;
    public Transform? Target2;
    public Transform? Target3;
    public Transform? Target4;
    /// <summary>
    /// The four positions are output: Follow overwrites them while their targets exist.
    /// </summary>
    public Vector3 TargetPosition;
    public Vector3 TargetPosition2;
    public Vector3 TargetPosition3;
    public Vector3 TargetPosition4;

    private Material mat = null!;

    protected override void OnStart() => mat = Entity.Require<Renderer>().OwnMaterial;

    protected override void OnUpdate()
    {
        Follow(Target, ref TargetPosition, "_Activate_Target", "_target");
        Follow(Target2, ref TargetPosition2, "_Activate_Target_2", "_target2");
        Follow(Target3, ref TargetPosition3, "_Activate_Target_3", "_target3");
        Follow(Target4, ref TargetPosition4, "_Activate_Target_4", "_target4");
    }

    private void Follow(Transform? target, ref Vector3 position, string switchName, string positionName)
    {
        // Without an existing target, neither the field nor the material is written.
        if (target.Exists)
        {
            position = target.Position;
            mat.Values.Set(switchName, 1);
            mat.Values.Set(positionName, new Vector4(position, 0));
        }
    }
}

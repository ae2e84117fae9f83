namespace Lumarra;

/// <summary>Trails a target while looking at the target's parent.</summary>
public sealed class CameraPan : Component
{
    public Transform? target;

    /// <summary>In frames.</summary>
    public float duration = 10;

    protected override void OnLateUpdate()
    {
        if (!target.Exists)
        {
            return;
        }

        if (target.Parent.Exists)
        {
            Transform.LookTo(target.Parent.Position, duration * Time.Delta);
        }
        Transform.MoveTo(target.Position, duration * Time.Delta);
    }
}

namespace Lumarra.Content;

/// <summary>
/// Hides a character's model while the main camera is all but inside it: a visitor who strolls between the camera and the player
/// would otherwise fill the view for a moment.
/// </summary>
public sealed class ShyOfCamera : Component
{
    /// <summary>Metres round the character's upright axis within which the camera is too close.</summary>
    public float reach = 1.2f;

    public float height = 1.8f;

    public Entity model = null!;

    protected override void OnLateUpdate()
    {
        var near = false;
        if (Camera.Main is { } camera)
        {
            var offset = camera.Transform.Position - Transform.Position;
            near = offset.Y > -0.5f && offset.Y < height + 0.5f && (offset with { Y = 0 }).LengthSquared() < reach * reach;
        }

        if (model.Active == near)
        {
            model.Active = !near;
        }
    }
}

/*
 * Each frame scales the object by its distance along the camera's level heading, kept between two
 * factors, and flattens it as the camera looks down. The text and icon are divided by that
 * flattening, starting from the scales stored at start.
 */
namespace Lumarra;

/// <summary>Keeps a label in the world readable from afar, and lowers it as the camera looks down without squashing its text and icon.</summary>
public sealed class ScaleRelativeToCamera : Component
{
    public Transform text = null!;
    public Transform icon = null!;
    public float objectScale = 1;
    public float minFactor = 1;
    public float maxFactor = 100;

    private Vector3 initialScale;
    private Vector3 startTextScale;
    private Vector3 startIconScale;

    protected override void OnStart() => (initialScale, startTextScale, startIconScale) = (Transform.LocalScale, text.LocalScale, icon.LocalScale);

    protected override void OnUpdate()
    {
        if (PlayerController.Instance.Live?.Camera is not { IsLive: true, Transform: var eye })
        {
            return;
        }

        float distance = Vector3.Dot(Transform.Position - eye.Position, eye.Forward.Flat.Normalized);
        float factor = Maths.Clamp(distance * objectScale, minFactor, maxFactor);
        // A Forward.Y of -0.25 gives (1 - 0.5) * 0.95 = 0.475. From -0.5 down it stays at 0.0095,
        // above zero because the text and icon scales are divided by it.
        float height = eye.Forward.Y < 0 ? MathF.Max(1 - Maths.Clamp01(-2 * eye.Forward.Y), 0.01f) * 0.95f : 1;
        var squash = new Vector3(1, height, 1);
        Transform.LocalScale = initialScale * factor * squash;
        (text.LocalScale, icon.LocalScale) = (startTextScale / squash, startIconScale / squash);
    }
}

/*
 * Copies the main camera's rotation to its object in each update. The camera is cached in a static
 * that the instances share; when it is missing or not live, the update only looks it up again, and
 * turning resumes with a later one.
 */
namespace Lumarra;

#pragma warning disable CS8981 // Scenes know it by this name.

/// <summary>Keeps its object parallel to the camera's picture.</summary>
public sealed class billboard : Component
{
    public static Camera? cam { get; private set; }

    protected override void OnUpdate()
    {
        if (cam.Exists && cam.IsLive)
        {
            Transform.Rotation = cam.Transform.Rotation;
        }
        else
        {
            cam = Camera.Main;
        }
    }
}

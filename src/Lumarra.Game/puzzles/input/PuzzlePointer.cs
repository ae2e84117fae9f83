namespace Lumarra;

/// <summary>The pointer as a puzzle sees it: a press that lands on the interface is not the puzzle's.</summary>
public static class PuzzlePointer
{
    public static bool Pressed => Input.Pressed(PointerButton.Primary) && !PointerEvents.IsOverUi;

    public static bool Held => Input.Held(PointerButton.Primary) && !PointerEvents.IsPressOnUi;

    public static Ray? Ray => Camera.Main.Live?.ScreenToRay(Input.Pointer);

    public static bool IsOn(Collider collider) => Ray is { } ray && collider.CastRay(ray, out _, float.MaxValue);

    /// <summary>Where the pointer meets a plane of the world, if it does.</summary>
    public static Vector3? OnPlane(Vector3 point, Vector3 normal) =>
        Ray is { } ray && ray.HitsPlane(point, normal, out float distance) ? ray.At(distance) : null;
}

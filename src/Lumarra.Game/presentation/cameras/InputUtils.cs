namespace Lumarra;

/// <summary>Dragging and zooming with the mouse. There is one drag for the whole game.</summary>
public static class InputUtils
{
    public static float mouseScrollSensitivity = 5;

    private static Vector2 lastPanPos;
    private static bool panStarted;

    /// <summary>How far the drag has moved since the last call, in the world at a distance before the camera.</summary>
    public static Vector3 GetWorldPan(Camera camera, float distance)
    {
        bool wasStarted = panStarted;
        var previous = lastPanPos;
        lastPanPos = Input.Pointer;
        panStarted = Input.Pressed(PointerButton.Primary) || (panStarted && Input.Held(PointerButton.Primary));

        // A fresh press is a new drag, even if nobody was asking when the last one ended.
        return wasStarted && panStarted && !Input.Pressed(PointerButton.Primary)
            ? camera.ScreenToWorld(new Vector3(lastPanPos, distance)) - camera.ScreenToWorld(new Vector3(previous, distance))
            : Vector3.Zero;
    }

    /// <summary>This frame's change of zoom; negative is closer.</summary>
    public static float GetZoom(out Vector2 zoomFocus)
    {
        zoomFocus = Input.Pointer;
        return -Input.Wheel * mouseScrollSensitivity;
    }
}

/*
 * Holds a goal for position and zoom, and lets the camera glide towards it. Init needs the camera
 * and the plane to be set, and has to run before Update. Update takes the zoom first, then the
 * drag, then limits the goal to the rectangle and moves the camera. Questions about a pose that
 * the camera has not reached are answered by a disabled second camera, which is moved there and
 * measured.
 */
namespace Lumarra;

/// <summary>Zooms and drags a camera across a flat picture, keeping its view inside a rectangle. Its owner calls it every frame.</summary>
public sealed class CameraZoomPan
{
    private const float GlidePerSecond = 3;

    /// <summary>The rectangle's centre.</summary>
    public Vector3 Pos;

    public Vector3 Right = Vector3.UnitX;
    public Vector3 Up = Vector3.UnitY;

    /// <summary>Half the rectangle's width and height.</summary>
    public Vector2 Size = new(5, 5);

    public Vector2 ZoomRange = new(5, 65);
    public Vector3[] Corners = [];
    public Camera camera = null!;
    public Plane Plane;

    /// <summary>Where the camera is gliding to.</summary>
    public Vector3 PanPos;

    /// <summary>The field of view, or the orthographic size, that the camera is gliding to.</summary>
    public float ZoomValue = 40;

    public float distance = 20;

    private Camera tempCamera = null!;
    private Vector3 oldPanPos;
    private float oldZoomValue;

    public void Init()
    {
        // The signed height above the plane, positive on the side its normal points to. Pan holds
        // the goal at this height.
        distance = Plane.DotCoordinate(Plane, camera.Transform.Position);
        // A repeated Init reuses the helper while it lives.
        tempCamera = tempCamera.Live ?? new Entity("zoomPanTempCamera").Add(new Camera { Enabled = false });
        Utils.CopyCamera(camera, tempCamera);
        tempCamera.Transform.SetPose(camera.Transform.Position, camera.Transform.Rotation);
        oldZoomValue = ZoomOf(camera);
        oldPanPos = camera.Transform.Position;
    }

    /// <summary>Heads for the place above a point.</summary>
    public void Pan(Vector3 pos) => PanPos = pos + Plane.Normal * (distance - Plane.DotCoordinate(Plane, pos));

    public Vector3 screenToWorld(Vector2 screenPoint) => OnPlane(camera, screenPoint);

    public Vector3 screenToWorld(Vector2 screenPoint, Vector3 camPos, float zoom) => OnPlane(Suppose(camPos, zoom), screenPoint);

    /// <summary>
    /// The points lie at the depth of distance before the view, which is on the plane itself when
    /// the camera faces it squarely.
    /// </summary>
    public void getCameraCorners(Vector3 camPos, float zoom, out Vector3 camPoint, out Vector3 topRight, out Vector3 bottomLeft)
    {
        var view = Suppose(camPos, zoom);
        camPoint = view.ViewportToWorld(new Vector3(0.5f, 0.5f, distance));
        topRight = view.ViewportToWorld(new Vector3(1, 1, distance));
        bottomLeft = view.ViewportToWorld(new Vector3(0, 0, distance));
    }

    public void limitToBorders()
    {
        getCameraCorners(PanPos, ZoomValue, out var centre, out var topRight, out var bottomLeft);
        PanPos += Correction(Right, Size.X) + Correction(Up, Size.Y);

        Vector3 Correction(Vector3 axis, float half)
        {
            float high = Vector3.Dot(topRight - Pos, axis), low = Vector3.Dot(bottomLeft - Pos, axis);
            bool fits = high - low < 2 * half;
            // Along one axis with a half of 5, a view from -2 to 6 is moved by -1, so that it ends
            // at 5. A view as wide as the rectangle or wider cannot fit and is centred on it.
            return axis * (fits ? MathF.Min(0, half - high) + MathF.Max(0, -half - low) : Vector3.Dot(Pos - centre, axis));
        }
    }

    public void Update()
    {
        ZoomValue = Maths.Clamp(ZoomValue + InputUtils.GetZoom(out var focus), ZoomRange.X, ZoomRange.Y);
        // Compares the goals before and after the zoom, not the camera that is still gliding, so
        // the point is under the pointer once the glide ends. At the end of the zoom range the
        // value does not change, and the wheel moves nothing.
        if (ZoomValue != oldZoomValue)
        {
            // The point under the pointer stays under it.
            Pan(oldPanPos + screenToWorld(focus, oldPanPos, oldZoomValue) - screenToWorld(focus, oldPanPos, ZoomValue));
            oldZoomValue = ZoomValue;
        }

        oldPanPos = PanPos;
        // At 60 frames a second this is 0.05, so a frame covers a twentieth of what is left.
        float glide = Time.Delta * GlidePerSecond;
        SetZoom(camera, Maths.Blend(ZoomOf(camera), ZoomValue, glide));
        // Subtracted because the picture has to follow the pointer, which takes the camera the
        // other way.
        PanPos -= InputUtils.GetWorldPan(camera, distance).OnPlane(camera.Transform.Forward);
        // Comes after zoom and drag, as both can push the view over the border.
        limitToBorders();
        camera.Transform.Position = Vector3.Blend(camera.Transform.Position, PanPos, glide);
    }

    private static float ZoomOf(Camera view) => view.Orthographic ? view.OrthographicSize : view.FieldOfView;

    private static void SetZoom(Camera view, float zoom)
    {
        if (view.Orthographic)
        {
            view.OrthographicSize = zoom;
        }
        else
        {
            view.FieldOfView = zoom;
        }
    }

    /// <summary>
    /// Returns the one shared helper, so a result has to be read before the next call moves it. Its
    /// rotation is the one copied by Init.
    /// </summary>
    private Camera Suppose(Vector3 position, float zoom)
    {
        tempCamera.Transform.Position = position;
        SetZoom(tempCamera, zoom);
        return tempCamera;
    }

    private Vector3 OnPlane(Camera view, Vector2 screenPoint)
    {
        var ray = view.ScreenToRay(screenPoint);
        // A plane holds the points where the normal's dot product plus D is 0, so with a unit
        // normal -D times the normal lies on it: for (0, 0, 1) and a D of -3, that is (0, 0, 3).
        ray.HitsPlane(-Plane.D * Plane.Normal, Plane.Normal, out float along);
        return ray.At(along);
    }
}

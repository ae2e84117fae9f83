/*
 * Each late update stands the marker on its target, turns it with the camera's level forward
 * direction, rewrites the label when the rounded distance changes and sets the opacity of its
 * renderers. Assigning Target switches the entity on or off, and the update switches it off once
 * the target is gone. Callers can override the two fade distances with PushDistance and must pair
 * it with PopDistance to get the earlier ones back.
 */
namespace Lumarra;

/// <summary>The marker that stands over the guidance target, tells its distance, and fades as the robot comes near.</summary>
public sealed class WorldTarget : Component
{
    public WorldText distanceText = null!;
    public float hideDistance = 5;
    public float startFadeDistance = 10;

    // The label changes with every metre walked; a fair is crossed in a few hundred, so each distance is written once.
    private static readonly string?[] DistanceTexts = new string?[1000];

    private readonly Stack<(float Hide, float StartFade)> earlierDistances = [];
    private List<Renderer> renderers = [];
    /// <summary>
    /// No rounded distance is -1, so the first update always writes the label.
    /// </summary>
    private int distanceRoundedLast = -1;

    public static WorldTarget? Instance { get; private set; }

    public Transform? Target
    {
        get => field.Live;
        set => Entity.Active = (field = value).Exists;
    }

    public void EnableShortTeleport(bool enable) => Get<WorldTargetTeleport>()?.Enabled = enable;

    public void PushDistance(float hide, float startFade)
    {
        earlierDistances.Push((hideDistance, startFadeDistance));
        (hideDistance, startFadeDistance) = (hide, startFade);
    }

    /// <summary>
    /// With nothing pushed, the current distances stay.
    /// </summary>
    public void PopDistance()
    {
        if (earlierDistances.TryPop(out var earlier))
        {
            (hideDistance, startFadeDistance) = earlier;
        }
    }

    public void Show(bool show) => renderers.ForEach(part => part.Enabled = show);

    public void Fade(float distance)
    {
        foreach (var part in renderers)
        {
            part.Color = part.Color.WithAlpha(Maths.Unblend(hideDistance, startFadeDistance, distance));
        }
    }

    /// <summary>
    /// The cast turns a negative number into a huge one, so one test guards both ends of the array:
    /// 999 is cached, 1000 is formatted anew.
    /// </summary>
    private static string DistanceText(int metres) => (uint)metres < DistanceTexts.Length
        ? DistanceTexts[metres] ??= $"{metres} m"
        : $"{metres} m";

    protected override void OnCreate() => (Instance, renderers) = (this, GetAllInChildren<Renderer>());

    protected override void OnLateUpdate()
    {
        if (!Target.Exists)
        {
            Entity.Active = false;
            return;
        }

        if (PlayerController.Instance.Live is not { Camera: { } camera } player)
        {
            return;
        }

        Transform.SetPose(Target.Position, Quaternion.Look(camera.Transform.Forward.Flat));
        float distance = Vector3.FlatDistance(player.Transform.Position, Target.Position);
        if (Maths.RoundToInt(distance) != distanceRoundedLast)
        {
            distanceRoundedLast = Maths.RoundToInt(distance);
            distanceText.Text = DistanceText(distanceRoundedLast);
        }

        // During an interaction a distance of 0 stands in, which lies below the default
        // hideDistance, while the label keeps the real distance.
        Fade(player.IsInteracting ? 0 : distance);
    }
}

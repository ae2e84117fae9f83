namespace Lumarra;

/// <summary>The marker that stands over the guidance target, tells its distance, and fades as the robot comes near.</summary>
public sealed class WorldTarget : Component
{
    public WorldText distanceText = null!;
    public float hideDistance = 5;
    public float startFadeDistance = 10;

    private readonly Stack<(float Hide, float StartFade)> earlierDistances = [];
    private List<Renderer> renderers = [];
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
            distanceText.Text = $"{distanceRoundedLast} m";
        }

        Fade(player.IsInteracting ? 0 : distance);
    }
}

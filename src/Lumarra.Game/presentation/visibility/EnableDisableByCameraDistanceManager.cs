namespace Lumarra;

/// <summary>Tests every <see cref="EnableDisableByCameraDistance"/> now and then, and whenever the camera has moved on.</summary>
public sealed class EnableDisableByCameraDistanceManager : Component
{
    private const float StepDistance = 5;

    // Of the squared distance. The gap between them keeps objects from flickering at the border.
    private const float HideBeyond = 1.05f;
    private const float ShowWithin = 0.95f;

    private static EnableDisableByCameraDistanceManager? instance;

    public float UpdateEvery = 2;

    private readonly List<EnableDisableByCameraDistance> objects = [];

    public static EnableDisableByCameraDistanceManager Instance => instance.Exists ? instance : instance =
        (Find.Named(nameof(EnableDisableByCameraDistanceManager)) ?? new Entity(nameof(EnableDisableByCameraDistanceManager)))
        .GetOrAdd<EnableDisableByCameraDistanceManager>();

    public static void Add(EnableDisableByCameraDistance obj) => Instance.objects.Add(obj);

    /// <summary>One pass, at once: for whoever hands the camera back at another place.</summary>
    public static void Process()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // What wakes may register more.
        for (int i = 0; i < Instance.objects.Count; i++)
        {
            if (Instance.objects[i].Live is not { Enabled: true } each)
            {
                continue;
            }

            if (each.disableFor > 0)
            {
                each.disableFor -= Instance.UpdateEvery;
                continue;
            }

            float squared = Vector3.DistanceSquared(camera.Transform.Position, each.Transform.Position);
            float limit = each.Distance * each.Distance;
            each.Entity.Active = each.Entity.Active ? squared <= limit * HideBeyond : squared < limit * ShowWithin;
        }
    }

    protected override void OnStart() => Run(Watch());

    private Steps Watch()
    {
        yield return Wait.Seconds(2);
        while (true)
        {
            if (Camera.Main is not { } camera)
            {
                yield return Wait.Seconds(1 + UpdateEvery);
                continue;
            }

            Process();
            var from = camera.Transform.Position;
            float elapsed = 0;
            do
            {
                yield return Wait.Frame;
                elapsed += Time.Delta;
            }
            while (elapsed < UpdateEvery && camera.Exists && Vector3.Distance(camera.Transform.Position, from) <= StepDistance);
        }
    }
}

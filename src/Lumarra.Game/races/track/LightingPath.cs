namespace ZV.Race;

/// <summary>The race's sections of light and sound, in rising order of progress. It needs at least two.</summary>
public sealed class LightingPath : Component
{
    private const float TunnelIntensity = 20;
    private const float TunnelLength = 500;

    public List<LightInfo> ranges = [];

    private GraphPath? racePath;

    public enum SoundEffect
    {
        none,
        Tunnel,
        Column,
    }

    public static LightingPath? Instance { get; private set; }

    public LightInfo GetLightInfo(float progress)
    {
        for (int i = ranges.Count - 1; i >= 0; i--)
        {
            if (ranges[i].at < progress)
            {
                return ranges[i];
            }
        }

        return ranges[1];
    }

    public void init() => racePath = Find.First<Graph>() is { } graph ? GraphPath.GetRacePath(graph) : null;

    public Vector3 GetPosition(int index) => racePath?.GetWorldPose(ranges[index].at).Position ?? Vector3.Zero;

    /// <summary>Long, bright sections sound like tunnels, and other lit ones like passing columns.</summary>
    public void PopulateSoundsForTunnels()
    {
        for (int i = 0; i < ranges.Count - 1; i++)
        {
            bool tunnel = ranges[i].Intensity >= TunnelIntensity && GetPosition(i).Distance(GetPosition(i + 1)) >= TunnelLength;
            ranges[i].soundEffect = ranges[i].color.A == 0 ? SoundEffect.none : tunnel ? SoundEffect.Tunnel : SoundEffect.Column;
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        for (int i = 0; i < ranges.Count; i++)
        {
            ranges[i].index = i;
        }
    }

    public sealed class LightInfo
    {
        public int index;
        public float at;
        public float Intensity = 20;
        public float Range = 40;

        /// <summary>With alpha 0 the section has no light.</summary>
        public Color color = Color.White;

        public float stepSize = 100;
        public SoundEffect soundEffect;
    }
}

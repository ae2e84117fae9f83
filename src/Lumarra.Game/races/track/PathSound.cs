/*
 * Sets pan, mixer reverb and column noise each frame from the racer's side distance and the
 * section that LightingPath gives for its progress. FindParts runs over several frames and
 * collects the parts this needs. It sets rigid last, and OnUpdate does nothing before that.
 */
namespace ZV.Race;

/// <summary>Makes the player's ship sound like its place on the road: to one side, in a tunnel, or rushing past columns.</summary>
public sealed class PathSound : Component
{
    private const float ColumnSpeed = 150;

    public Mixer audioMixer = Mixer.Main;
    public float RoadWidth = 50;
    public float reverbFadeSpeed = 5;
    public Vector2 pitchRange = new(0.9f, 1.1f);

    /// <summary>The reverb outside (x) and inside (y) a tunnel.</summary>
    public Vector2 reverbRoomRange = new(-10000, 0);

    private List<SoundSource> audios = [];
    private RacePosition? roadPos;
    private SoundSource? columnAudio;
    private Body? rigid;
    private float smoothedCaveValue;
    private bool columnsHeard;

    protected override void OnStart() => Run(FindParts());

    protected override void OnUpdate()
    {
        if (!rigid.Exists || !roadPos.Exists || !LightingPath.Instance.Exists)
        {
            return;
        }

        // At the default road width, 25 to the right pans to 0.5, and beyond 50 the pan stays at
        // 1.
        float pan = Maths.Clamp(roadPos.SideDistance / RoadWidth, -1, 1);
        foreach (var audio in audios)
        {
            audio.Pan = pan;
        }

        var effect = LightingPath.Instance.GetLightInfo(roadPos.Progress).soundEffect;
        bool inTunnel = effect == LightingPath.SoundEffect.Tunnel;
        // A tunnel keeps the last value, so columns heard on the way in go on sounding inside at
        // any speed.
        columnsHeard = inTunnel ? columnsHeard : effect == LightingPath.SoundEffect.Column && rigid.Velocity.Length() > ColumnSpeed;
        // A frame of 0.02 s at the default fade speed blends by 0.02 * 5 = 0.1.
        smoothedCaveValue = Maths.Blend(smoothedCaveValue, inTunnel ? 1 : 0, Time.Delta * reverbFadeSpeed);
        audioMixer.Set(Mixer.ReverbRoom, Maths.Blend(reverbRoomRange.X, reverbRoomRange.Y, smoothedCaveValue));

        // The assignment is meant: it switches the source every frame, and only a sounding one
        // gets its pan and a new random pitch.
        if (columnAudio.Exists && (columnAudio.Enabled = columnsHeard))
        {
            (columnAudio.Pan, columnAudio.Pitch) = (pan, Rng.Range(pitchRange.X, pitchRange.Y));
        }
    }

    /// <summary>
    /// The mixer can outlast this component and would otherwise keep a tunnel's reverb.
    /// </summary>
    protected override void OnDestroy() => audioMixer.Set(Mixer.ReverbRoom, reverbRoomRange.X);

    private Steps FindParts()
    {
        audios = GetAllInChildren<SoundSource>();
        while (!roadPos.Exists)
        {
            roadPos = Get<RacePosition>();
            yield return Wait.Seconds(0.5f);
        }

        // Until a RoofLight with a sound source turns up, rigid stays unset and the pan and reverb
        // wait as well.
        while (!columnAudio.Exists)
        {
            columnAudio = Find.Named("RoofLight")?.Get<SoundSource>();
            yield return Wait.Seconds(0.2f);
        }

        rigid = GetInParents<Body>();
    }
}

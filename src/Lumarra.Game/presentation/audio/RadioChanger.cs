/*
 * Every change of track ends in Tune, which stops the old track and starts Load for the new one.
 * The button and the automatic advance reach it through Select, which also records the choice in
 * the profile, from where OnStart takes it up again. OnUpdate moves on when a track has ended, as
 * long as shouldRepeat says that music is wanted.
 */
namespace Lumarra;

/// <summary>A scene's background music: a playlist that one button steps through, with silence after the last track.</summary>
public sealed class RadioChanger : Component
{
    private const int Off = -1;

    // The file name that stands for silence.
    private const string NoMusic = "NOMUSIC";

    public Image? MusicBtnImage;
    public Sprite? MusicOn;
    public Sprite? MusicOff;
    public Mixer? audioMixer;
    public string key = "SelectedRadio";
    public int defaultTrack;

    /// <summary>The tracks' resource names.</summary>
    public string[] audios = [];

    public float thisPitch = 1;

    private bool shouldRepeat;
    private bool audioIsLoading;

    public static RadioChanger? instance => field = field.Live ?? Find.First<RadioChanger>();

    public int selected { get; private set; } = Off;

    public SoundSource audio => Get<SoundSource>() ?? Entity.Add(new SoundSource { Group = Mixer.Main.Music });

    public void OnClick()
    {
        // With three tracks the button goes 0, 1, 2, silence, and then 0 again.
        Select(After(Profile.GetInt(key, defaultTrack), atEnd: Off));
        Profile.Save();
    }

    protected override void OnStart()
    {
        if (audioMixer is not null)
        {
            SoundSwitches.Apply(audioMixer);
        }
        Tune(Profile.GetInt(key, defaultTrack));
    }

    protected override void OnUpdate()
    {
        // The source is silent during a load too, so without audioIsLoading the playlist would
        // skip ahead before the clip was ready.
        if (shouldRepeat && !audio.IsPlaying && !audioIsLoading)
        {
            // Unlike the button, this wraps from the last track straight to the first.
            Select(After(selected, atEnd: 0));
        }
        audio.Pitch = thisPitch * Time.Scale;
    }

    private int After(int track, int atEnd) => track < audios.Length - 1 ? track + 1 : atEnd;

    private void Select(int track)
    {
        Profile.SetInt(key, track);
        Tune(track);
    }

    private void Tune(int track)
    {
        selected = track;
        // Ends a load still under way, which would otherwise start its own clip over the newer
        // choice.
        StopRoutines();
        audio.Stop();

        // An index outside the list, be it Off or one saved when the list was longer, means
        // silence.
        Run(Load(track >= 0 && track < audios.Length ? audios[track] : NoMusic));
    }

    private Steps Load(string file)
    {
        if (file == NoMusic)
        {
            shouldRepeat = false;
            MusicBtnImage.Live?.Sprite = MusicOff;
            yield break;
        }

        MusicBtnImage.Live?.Sprite = MusicOn;
        audioIsLoading = true;
        if (Assets.TryLoad<SoundClip>(file) is { } clip)
        {
            yield return Wait.For(clip.Load());
            audio.Clip = clip;
            audio.Play();
            shouldRepeat = true;
        }
        else
        {
            Log.Error($"=========== Can not find audio file {file}");
            // audioIsLoading stays set during this wait, so a playlist already running tries its
            // next track after a second, not at once.
            yield return Wait.Seconds(1);
        }

        audioIsLoading = false;
    }
}

/*
 * Takes each line through a routine and a chain of delayed calls. Say starts Speak, which waits
 * out the lead-in, loads the line's assets, slides the mentor in and starts voice and bubble.
 * After the line's length stop ends the talk, and after a further pause moveOut slides the mentor
 * away. OnUpdate turns isVisible into the fade of the music, and isTalking keeps other lines out.
 * ForceSay and ForceStop break into this chain.
 */
using Lumarra;

namespace ZV.Race;

/// <summary>The commentator of a race: slides in, says a line over lowered music, and slides out again.</summary>
public sealed class Mentor : Component
{
    private const float LeadIn = 1;
    private const float Linger = 3;

    /// <summary>The resource folder of the lines.</summary>
    public string NPCName = "Vovi";

    /// <summary>Has the clips "Show" and "Hide".</summary>
    public ClipPlayer? animation;
    public SoundSource audio = null!;
    public TextBubble TextBubble = null!;
    public float musicVolumeAtDialog = 0.2f;

    /// <summary>The lines that <see cref="TestAll"/> previews.</summary>
    [Localize]
    public List<string> dialogs = [];

    /// <summary>
    /// The level that the music returns to, read once at creation.
    /// </summary>
    private float musicVolume;
    private Routine? sayCoroutine;

    public static Mentor? Instance { get => field.Live; private set; }

    public bool isVisible { get; private set; }

    public float visibility { get; private set; }

    public bool isTalking { get; private set; }

    /// <summary>The key of the line said last.</summary>
    public string key { get; private set; } = "";

    /// <summary>Dropped while another line is being said.</summary>
    public void Say(string lineKey) => sayCoroutine = Run(Speak(lineKey));

    public void ForceSay(string lineKey)
    {
        // Speak gives up while this is set, so it is cleared before Say. The old routine is
        // stopped too, or a line still in its lead-in would be said as well.
        isTalking = false;
        sayCoroutine?.Stop();
        audio.Stop();
        Say(lineKey);
    }

    public void ForceStop()
    {
        Silence();
        TextBubble.Hide();
        // Has to follow Silence, whose CancelCalls would drop this call too.
        CallAfter(1, moveOut);
    }

    public void TestAll() => Run(Preview());

    protected override void OnCreate()
    {
        Instance = this;
        musicVolume = AudioManager.Instance.Live?.musicPlayer.Volume ?? 1;
    }

    // Hidden in mid-line, it would come back believing that it still talks.
    protected override void OnDisable()
    {
        Silence();
        TextBubble.Entity.Active = false;
    }

    protected override void OnUpdate()
    {
        float before = visibility;
        // Goes from 0 to 1 in one second, and back as fast. Halfway, volumes of 1 and 0.2 blend to
        // 0.6.
        visibility = Maths.Clamp01(visibility + (isVisible ? Time.Delta : -Time.Delta));
        // The volume is written only during a fade, so a level set by other code at rest is left
        // alone.
        if (visibility != before)
        {
            AudioManager.Instance.Live?.musicPlayer.Volume = Maths.Blend(musicVolume, musicVolumeAtDialog, visibility);
        }
    }

    private Steps Preview()
    {
        foreach (string line in dialogs)
        {
            Say(line);
            // One second for each character, so a line of 20 characters gets 20 seconds.
            yield return Wait.Seconds(line.Length);
        }
    }

    private Steps Speak(string lineKey)
    {
        if (isTalking)
        {
            yield break;
        }

        yield return Wait.Seconds(LeadIn);
        var dialog = Load(lineKey);
        if (dialog is not null)
        {
            yield return Wait.For(dialog.audio.Load());
        }

        animation.Live?.Play("Show");
        isVisible = true;
        // Without its assets the mentor still appears, but says nothing and leaves after Linger.
        if (dialog is null)
        {
            CallAfter(Linger, moveOut);
            yield break;
        }

        (key, isTalking) = (lineKey, true);
        TextBubble.Show(dialog.text);
        audio.PlayOnce(dialog.audio);
        // A stop or moveOut left over from the line before would cut this one short.
        CancelCalls();
        CallAfter(dialog.length, stop);
    }

    /// <summary>
    /// Null unless both voice and length are found. The length asset, not the clip, decides when
    /// the line ends.
    /// </summary>
    private Dialog? Load(string lineKey)
    {
        string folder = $"{NPCName}/{lineKey}";
        if (Assets.TryLoad<SoundClip>($"{folder}/audio") is not { } voice)
        {
            Log.Error($"not able to find sound for {folder}/audio");
            return null;
        }

        if (Assets.TryLoad<FloatAsset>($"{folder}/length") is not { } length)
        {
            Log.Error($"not able to find lengthAsset for {folder}/length");
            return null;
        }

        return new Dialog(Localization.GetString(lineKey, nameof(Mentor)), length.Value, voice);
    }

    private void Silence()
    {
        (isVisible, isTalking) = (false, false);
        CancelCalls();
        audio.Stop();
    }

    private void stop()
    {
        isTalking = false;
        TextBubble.Hide();
        CallAfter(Linger, moveOut);
    }

    private void moveOut()
    {
        isVisible = false;
        animation.Live?.Play("Hide");
    }

    private sealed record Dialog(string text, float length, SoundClip audio);
}

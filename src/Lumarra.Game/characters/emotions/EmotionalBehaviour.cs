/*
 * Holds a character's patience and adds to it about once a second. The emojis are the object's
 * direct children, collected and hidden at the start, so ShowEmotion has nothing to show before
 * then. It finds the one to show by its entity name, and a subclass decides what lowers patience.
 */
namespace Lumarra;

/// <summary>Patience that regrows by itself, shown as one of the emoji among the object's children.</summary>
public class EmotionalBehaviour : Component
{
    private const float EmojiSeconds = 2;

    public float patience = 100;
    public float maxPatience = 100;
    public float regainPatiencePerMin = 50;
    public float happy = 75;
    public float normal = 50;
    public float sad = 25;
    public float angry = 5;

    protected List<Transform> emoticons = [];
    protected float lastTime;

    private float elapsed;

    public float regainPaitiencePerSec => regainPatiencePerMin / 60;

    public virtual bool CoolDown() => true;

    public virtual void DoTalk() { }

    public virtual void DoGaze() { }

    public virtual void DoFollow() { }

    public virtual void DoHit() { }

    public void ShowEmotion()
    {
        // The highest threshold reached decides: by default 60 is below happy but not below
        // normal, so it gives EmojiCute.
        string mood = patience >= happy ? "EmojiHappy" : patience >= normal ? "EmojiCute" : patience >= sad ? "EmojiSad" : "EmojiAngry";
        foreach (Entity emoji in emoticons.Select(emoticon => emoticon.Entity))
        {
            emoji.SetActive(emoji.Name == mood);
            if (emoji.Active)
            {
                // The emoji may be destroyed within these seconds, hence the check when the call
                // comes.
                TimerUtil.DelayCall(EmojiSeconds, () => emoji.Live?.SetActive(false));
            }
        }
    }

    protected override void OnStart()
    {
        emoticons = [.. Utils.GetChildren(Transform)];
        emoticons.ForEach(emoticon => emoticon.Entity.SetActive(false));
    }

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed >= 1)
        {
            elapsed = 0;
            // By default this adds about 0.83 a second, so 25 lost points take some 30 seconds to
            // return. Patience of 0 rises straight to 1.
            patience = Math.Clamp(patience + regainPaitiencePerSec, 1, 100);
        }
    }
}

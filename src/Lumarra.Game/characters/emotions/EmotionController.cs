/*
 * Turns a player's nearness into lost patience. Watch adds frame time to one of three timers,
 * chosen by distance, and a timer that reaches its threshold calls Lose. Lose takes the cost and
 * shows the resulting mood, but at most once per cool-down. The Do methods reach Lose directly,
 * without a timer.
 */
namespace Lumarra;

/// <summary>A character's patience with a player who crowds it, follows it or stares.</summary>
public sealed class EmotionController : EmotionalBehaviour
{
    private const float CoolDownTime = 3;

    /// <summary>What a talk would cost. Talking costs no patience, so nothing reads it.</summary>
    public float talkCost = 10;

    public float hitCost = 25;
    public float followCost = 10;
    public float gazeCost = 20;
    public float gazeThresholdTime = 10;
    public float followThresholdTime = 5;

    private float hitTime;
    private float followTime;
    private float gazeTime;

    public override bool CoolDown() => Time.Now - lastTime >= CoolDownTime;

    public override void DoTalk() { }

    public override void DoGaze() => Lose(gazeCost);

    public override void DoFollow() => Lose(followCost);

    public override void DoHit() => Lose(hitCost);

    /// <summary>
    /// With show false, all emojis are hidden, whatever the name. Unlike ShowEmotion, this sets no
    /// timer to hide the emoji again.
    /// </summary>
    public void ShowNormalEmos(string emoName, bool show) => emoticons.ForEach(emoticon => emoticon.Entity.SetActive(show && emoticon.Entity.Name == emoName));

    public void ShowRandomEmos() => ShowNormalEmos(Rng.Pick(emoticons).Entity.Name, show: true);

    /// <summary>Counts this frame towards a reaction, by how near the player stands to the character.</summary>
    public void Watch(GenericNPC npc)
    {
        if (npc.interacting || npc.triggeringPlayer || !npc.InsidePlayerCamera())
        {
            return;
        }

        // The nearest band wins: at distance 4 only the follow timer runs. The other timers keep
        // their time until the player is beyond 8, where all three restart.
        if (npc.WithinDistance(3))
        {
            Count(ref hitTime, 0.1f, hitCost);
        }
        else if (npc.WithinDistance(5))
        {
            Count(ref followTime, followThresholdTime, followCost);
        }
        else if (npc.WithinDistance(8))
        {
            Count(ref gazeTime, gazeThresholdTime, gazeCost);
        }
        else
        {
            hitTime = followTime = gazeTime = 0;
        }
    }

    private void Count(ref float time, float threshold, float cost)
    {
        if ((time += Time.Delta) >= threshold)
        {
            // Restarts even when the cool-down then refuses the loss. A player standing within 3
            // triggers this about every 0.1 seconds, yet pays hitCost only once in 3 seconds.
            time = 0;
            Lose(cost);
        }
    }

    private void Lose(float cost)
    {
        if (CoolDown())
        {
            (lastTime, patience) = (Time.Now, Maths.Clamp(patience - cost, 0, maxPatience));
            ShowEmotion();
        }
    }
}

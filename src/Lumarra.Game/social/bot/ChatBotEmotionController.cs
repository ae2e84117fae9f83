/*
 * Lets a talk cost patience and show an emotion, and ignores talks until 15 seconds have passed
 * since lastTime.
 */
namespace Lumarra;

public sealed class ChatBotEmotionController : EmotionalBehaviour
{
    private const float CoolDownSeconds = 15;

    public float talkCost = 5;

    public override bool CoolDown() => Time.Now - lastTime >= CoolDownSeconds;

    public override void DoTalk()
    {
        if (!CoolDown())
        {
            return;
        }

        lastTime = Time.Now;
        // Patience stops at 1: with a cost of 5, a patience of 3 becomes 1, not -2.
        patience = Math.Clamp(patience - talkCost, 1, maxPatience);
        ShowEmotion();
    }
}

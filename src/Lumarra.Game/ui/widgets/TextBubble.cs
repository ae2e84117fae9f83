/*
 * Show resets the typing, works out its speed and starts the fade, and OnUpdate then carries the
 * progress from 0 until it reaches 1. Hide fades the panel out and switches the entity off once
 * the fade's time is over. Show first cancels the delayed calls, so an earlier switch-off or
 * repeat cannot cut into the new text.
 */
namespace Lumarra;

/// <summary>A speech bubble that fades in and types its text.</summary>
public sealed class TextBubble : Component
{
    private const float LettersPerSecond = 20;

    public Entity bubblePanel = null!;
    public Label chatText = null!;
    public TextTypingEffect chatTyping = null!;
    public float hideShowDuratrion = 0.2f;
    public bool runOnEnable;

    /// <summary>Above 0, the bubble types its text again this long after each showing.</summary>
    public float reshowAfter = -1;

    private float typingSpeed;

    public void Show(string text)
    {
        Entity.Active = true;
        CancelCalls();
        chatTyping.typingProgress = 0;
        chatTyping.rightToLeft = Profile.CurrentLanguageCode is LanguageCode.AR or LanguageCode.UR;
        chatText.Text = text;
        // Progress per second: 40 letters give 20 / 40 = 0.5, so typing takes 2 seconds. Empty
        // text gives 0, which OnUpdate skips.
        typingSpeed = text.Length > 0 ? LettersPerSecond / text.Length : 0;
        bubblePanel.AnimateAlpha(0, 1, hideShowDuratrion);
        if (reshowAfter > 0)
        {
            CallAfter(reshowAfter, reshow);
        }
    }

    public void Hide()
    {
        if (Entity.Active)
        {
            bubblePanel.AnimateAlpha(1, 0, hideShowDuratrion);
            CallAfter(hideShowDuratrion, Disable);
        }
    }

    protected override void OnEnable()
    {
        if (runOnEnable)
        {
            reshow();
        }
    }

    protected override void OnUpdate()
    {
        if (typingSpeed > 0 && (chatTyping.typingProgress += typingSpeed * Time.Delta) >= 1)
        {
            typingSpeed = 0;
        }
    }

    private void reshow() => Show(chatText.Text);

    private void Disable() => Entity.Active = false;
}

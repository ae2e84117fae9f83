/*
 * Draws one line at a time for the dialogue manager and hands the button clicks back to it. Show
 * receives text keys, translates them and plays the line's voice. It also remembers its arguments,
 * so that a change of language can draw the same line again.
 */
namespace Lumarra;

/// <summary>The panel that shows a line with its speaker.</summary>
public sealed class DialogueUI : Component
{
    public Image avatar = null!;
    public TextBubble text = null!;
    public Label speaker = null!;
    public Entity nextButton = null!;
    public Entity? taskButton;
    public Entity? memoryButton;

    /// <summary>Makes the sound of a speaker's line when the line brings none.</summary>
    public Func<string, string, SoundClip>? voiceOf;

    /// <summary>
    /// Holds the keys as given, not the translated words, or Redraw could not translate them anew.
    /// </summary>
    private (string Speaker, Sprite? Avatar, Dialogue Line, bool ShowNext) last;

    public static void OnNextClicked() => DialogueManager.Instance.Live?.NextDialogue();

    public static void OnEndDialogue() => DialogueManager.Instance.Live?.EndDialogue();

    public void Show(string dialogueSpeaker, Sprite? portrait, Dialogue dlg, bool showNext)
    {
        last = (dialogueSpeaker, portrait, dlg, showNext);
        (Entity.Active, avatar.Sprite, nextButton.Active) = (true, portrait, showNext);
        speaker.Text = Localization.GetString(dialogueSpeaker, "");
        text.Show(Localization.GetString(dlg.text, ""));
        if (TryGet(out SoundSource? voice))
        {
            voice.Stop();
            // The clip is made from the bubble's text, so the bubble has to be filled before this.
            voice.PlayOnce(dlg.audio ?? voiceOf?.Invoke(dialogueSpeaker, text.chatText.Text));
        }
    }

    public void OfferExtras(GenericNPC? npc)
    {
        taskButton.Live?.SetActive(npc?.Get<NpcProgram>() is not null);
        memoryButton.Live?.SetActive(npc?.memoryData is not null);
    }

    public void Close() => Entity.Active = false;

    protected override void OnEnable() => GenericCallBack.OnLanguageChanged += Redraw;

    protected override void OnDisable() => GenericCallBack.OnLanguageChanged -= Redraw;

    /// <summary>
    /// Goes through Show, so the voice starts over too, in step with the new words.
    /// </summary>
    private void Redraw(LanguageCode language) => Show(last.Speaker, last.Avatar, last.Line, last.ShowNext);
}

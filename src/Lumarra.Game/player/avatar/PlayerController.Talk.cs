namespace Lumarra;

public sealed partial class PlayerController
{
    /// <summary>How many talking distances away the hint begins.</summary>
    private const float HintReach = 5;

    public Button? talkButton;

    /// <summary>Says how to begin the talk that the story waits for, while its character is near and the talk has not begun.</summary>
    public Entity? talkHint;

    public UniversalText? talkHintText;

    [Localize]
    public string closerHint = "Drive up to {0} to talk";

    [Localize]
    public string turnLeftHint = "Hold the left mouse button and drag left to face {0}";

    [Localize]
    public string turnRightHint = "Hold the left mouse button and drag right to face {0}";

    private bool talkButtonVisible;
    private (GenericNPC? Character, string? Key, Localization.Languages Language) hinted;
    private Routine? talkCheck;

    /// <summary>The character whose talk ended last, until the player leaves its reach: it offers its talk rather than start it.</summary>
    private GenericNPC? justTalked;

    /// <summary>The character whose talk began last, until the check after that talk's end.</summary>
    public static GenericNPC? lastTalkingTo { get => field.Live; set; }

    /// <summary>The character that the talk button is offered for.</summary>
    public static GenericNPC? lastClickToTalk { get => field.Live; set; }

    /// <summary>Returns whether the button was shown before.</summary>
    public bool ShowTalkButton(bool show)
    {
        bool before = talkButtonVisible;
        if (show != before)
        {
            talkButton.Live?.Entity.SetActive(show);
        }

        talkButtonVisible = show;
        return before;
    }

    private Steps checkTalking()
    {
        while (true)
        {
            while (SkillTreeUI2.instance.Exists && SkillTreeUI2.instance.Entity.Active)
            {
                yield return Wait.Seconds(1);
            }

            while (MiniMapController.Instance is { IsExpanded: true })
            {
                yield return Wait.Seconds(1);
            }

            CheckTalkOnce();
            yield return Wait.Seconds(0.5f);
        }
    }

    private void CheckTalkOnce()
    {
        GenericNPC? sought = null;
        if (IsInteracting || !GenericNPC.CanTalk || ProgressLoading.IsLoading)
        {
            // Forgotten with its button, or the talk would not be offered again until the player had left and come back.
            ShowTalkButton(false);
            lastClickToTalk = null;
        }
        else if (lastTalkingTo.Exists)
        {
            justTalked = lastTalkingTo;
            lastTalkingTo = null;
        }
        else if (lastClickToTalk.Exists)
        {
            if (DistanceTo(lastClickToTalk) > lastClickToTalk.distanceToExitTalk)
            {
                ShowTalkButton(false);
                lastClickToTalk = null;
            }
        }
        else if (FirstToTalk() is { } character)
        {
            Approach(character);
        }
        else
        {
            sought = SoughtNearby();
        }

        Hint(sought);
    }

    private void Approach(GenericNPC character)
    {
        // One press ends a talk; it does not begin it again because the character is still there.
        if (character.clickToTalk || character == justTalked.Live)
        {
            ShowTalkButton(true);
            lastClickToTalk = character;
            return;
        }

        character.StartInteraction();
        lastTalkingTo = character;
    }

    private GenericNPC? FirstToTalk()
    {
        if (justTalked.Live is { } talked && DistanceTo(talked) > talked.distanceToExitTalk)
        {
            justTalked = null;
        }

        foreach (var character in GenericNPC.all)
        {
            if (character is { Exists: true, enableTalk: true, Entity.ActiveInTree: true }
                && DistanceTo(character) < character.distanceToStartTalk && character.InsidePlayerCamera())
            {
                return character;
            }
        }

        return null;
    }

    // Talk begins only within reach and with the character's feet in the picture; a big mascot looks near from farther
    // away, and one that stands beside the camera is out of the picture. Only the character that the marker stands over
    // is meant: others may turn to the player too.
    private GenericNPC? SoughtNearby() =>
        WorldTarget.Instance.Live?.Target is { Exists: true } target && target.Entity.Get<GenericNPC>() is { enableTalk: true, Entity.ActiveInTree: true } character
        && DistanceTo(character) < HintReach * character.distanceToStartTalk ? character : null;

    private void Hint(GenericNPC? character)
    {
        string key = character is null || character.InsidePlayerCamera() ? closerHint : TurnHint(character);
        var wanted = (character, character is null ? null : key, Localization.CurrentLanguage);
        if (wanted == hinted || !talkHint.Exists)
        {
            return;
        }

        hinted = wanted;
        talkHint.SetActive(character is not null);
        if (character is not null && talkHintText.Exists)
        {
            talkHintText.Text = string.Format(Localization.GetString(key, "Talk Hint"), Localization.GetString(character.npcName, "Npc Name"));
        }
    }

    // Dragging left turns the camera left.
    private string TurnHint(GenericNPC character) =>
        Camera is { } camera && Vector3.Dot(character.Transform.Position - camera.Transform.Position, camera.Transform.Right) < 0 ? turnLeftHint : turnRightHint;

    private float DistanceTo(GenericNPC character) => Vector3.Distance(Transform.Position, character.Transform.Position);
}

namespace Lumarra;

public sealed partial class PlayerController
{
    public Button? talkButton;

    private bool talkButtonVisible;
    private Routine? talkCheck;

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
        if (IsInteracting || !GenericNPC.CanTalk || ProgressLoading.IsLoading)
        {
            // Forgotten with its button, or the talk would not be offered again until the player had left and come back.
            ShowTalkButton(false);
            lastClickToTalk = null;
        }
        else if (lastTalkingTo.Exists)
        {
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
    }

    private void Approach(GenericNPC character)
    {
        if (character.clickToTalk)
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

    private float DistanceTo(GenericNPC character) => Vector3.Distance(Transform.Position, character.Transform.Position);
}

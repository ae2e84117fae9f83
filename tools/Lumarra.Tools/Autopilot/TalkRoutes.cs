namespace Lumarra.Tools;

/// <summary>Talking to characters, by keys.</summary>
public static class TalkRoutes
{
    public static bool IsTalking => DialogueManager.Instance.Live is { IsRunning: true } || IsHistoryShown;

    private static bool IsHistoryShown => GenericNPC.all.Exists(static npc => npc is HistoryNPC { hologram.IsLive: true });

    /// <summary>Drives up to a character, accepts the talk if it is only offered, and reads it to its end.</summary>
    public static Journey TalkTo(this Journey game, GenericNPC npc) => game.OpenTalk(npc).ReadDialogue();

    public static Journey OpenTalk(this Journey game, GenericNPC npc)
    {
        // A character may walk on meanwhile, and only one in view is offered.
        for (int tries = 0; tries < 12 && !HasBegun() && !IsOffered(); tries++)
        {
            game.WalkTo(npc, 2.5f, () => HasBegun() || IsOffered());
            if (!HasBegun() && !IsOffered())
            {
                game.TurnCameraTo(npc.Transform.Position).Seconds(0.6f);
            }
        }

        if (!HasBegun())
        {
            game.Press(Key.E);
        }

        return game.Until(() => IsTalking && DialogueManager.Instance!.CurrentNpc == npc, 10, $"{npc.npcName} to speak");

        bool IsOffered() => PlayerController.lastClickToTalk == npc;

        bool HasBegun() => npc.interacting || (PlayerController.lastTalkingTo == npc && PlayerController.Instance!.IsInteracting);
    }

    /// <summary>Moves the running dialogue on, line by line. The history guide's pages are closed unread.</summary>
    public static Journey ReadDialogue(this Journey game)
    {
        for (int lines = 0; IsTalking; lines++)
        {
            _ = lines < 100 ? game.Seconds(0.25f).Press(IsHistoryShown ? Key.Escape : Key.Enter) : throw new JourneyException("The dialogue does not end");
        }

        return game;
    }
}

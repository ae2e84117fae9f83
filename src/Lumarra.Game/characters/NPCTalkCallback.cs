namespace Lumarra;

/// <summary>A watcher of a character's talking states. Leaving one asks nothing of the character, so it does nothing.</summary>
public sealed class NPCTalkCallback
{
    public void OnStateExit(StateAnimator animator, MotionState state)
    {
    }
}

/*
 * Hides the game's entity, then waits for whichever comes first: the timer of Duration seconds,
 * the skip button or the back key. All three end in cutSceneDone, which brings the game back and
 * sets IsFinished.
 */
namespace Lumarra;

/// <summary>The opening of a new story. The fair is hidden while it plays.</summary>
public sealed class VexaEntryCutScene : Component
{
    public float Duration = 8;
    public Signal OnCutSceneSkipped = new();
    public FadeSound? introMusic;
    public Entity vexagame = null!;

    public bool IsFinished { get; private set; }

    public void OnSkipClicked()
    {
        OnCutSceneSkipped.Raise();
        cutSceneDone();
    }

    protected override void OnStart()
    {
        vexagame.Active = false;
        CallAfter(Duration, cutSceneDone);
    }

    protected override void OnUpdate()
    {
        if (BackKey.TakePress())
        {
            OnSkipClicked();
        }
    }

    private void cutSceneDone()
    {
        // Drops the pending timer, so that a skip is not followed by a second ending.
        CancelCalls();
        if (introMusic.Exists)
        {
            // Detached before this entity is switched off below, so the music can fade out for its
            // Period and then be destroyed.
            introMusic.Transform.SetParent(null);
            introMusic.Stop();
            introMusic.Entity.Destroy(introMusic.Period);
        }

        (Entity.Active, vexagame.Active, IsFinished) = (false, true, true);
        EnableDisableByCameraDistanceManager.Process();
    }
}

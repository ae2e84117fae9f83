namespace Lumarra;

/// <summary>Opens the pause menu on the back key, when nothing else has the player.</summary>
public sealed class VexaPauseListener : Component
{
    public Entity pauseMenu = null!;

    public static bool preventPause { get; set; }

    private bool MayPause => !pauseMenu.Active && !Profile.InRace && !GenericCutScene.IsPlaying && !preventPause && !ProgressLoading.IsLoading
        && PlayerController.Instance.Live is not { IsInteracting: true };

    public void Pause() => pauseMenu.Active |= MayPause;

    protected override void OnUpdate()
    {
        if (MayPause && BackKey.TakePress())
        {
            Pause();
        }
    }
}

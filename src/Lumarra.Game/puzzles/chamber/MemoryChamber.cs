namespace Lumarra;

/// <summary>
/// The chamber whose door opens with a code. It stays Idle and never runs the exit: whoever hears that it is solved goes on from a
/// faded screen, with the robot still borrowed.
/// </summary>
public sealed partial class MemoryChamber : GenericPuzzle
{
    /// <summary>A body's child from which its face is seen.</summary>
    public const string FaceView = "face";

    public Entity? Locked;
    public Collider? playArea;
    public float cameraFlyTimeToFace = 4;
    public float delayAfterDroidFaceAnimation = 2;
    public float cameraFadeTime = 2;
    public Signal OnLocked = new();

    public static MemoryChamber? instance { get => field.Live; private set; }

    public void Activate(bool state)
    {
        Get<Collider>()?.Enabled = state;
        playArea.Live?.Enabled = state;
        if (Get<MiniMapMarker>() is { } marker)
        {
            marker.visible = state;
            marker.IsActive &= state;
        }

        ShowPlates();
        spotMarker.Live?.SetActive(state);
        if (!state)
        {
            Locked.Live?.SetActive(false);
            playButton.Active = false;
            animationOnExit.Raise();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (instance, handlePlayButton) = (this, false);
    }

    protected override Steps StartPuzzle()
    {
        SetEnableDisableByCameraDistance(false);
        Locked.Live?.SetActive(!unlocked);
        if (!unlocked)
        {
            OnLocked.Raise();
            yield break;
        }

        AnnounceStart();
        if (PlayerController.Instance.Live is { } player && player.PlayerTransform.Live?.FindChild(FaceView) is { } face)
        {
            player.StartInteraction(null, null, face, zoom: 60, cameraFlyTimeToFace, OnFaceReached, hidePlayer: false);
        }
        else
        {
            PuzzleSolveEvent.Raise();
        }

        yield return Wait.Frame;
    }

    private void OnFaceReached(Entity? camera)
    {
        PlayerController.Instance.Live?.PlayerTransform.Live?.FindChild("Body_Cntrl")?.Entity.Get<ClipPlayer>()?.Play();
        TimerUtil.DelayCall(delayAfterDroidFaceAnimation, () =>
        {
            if (camera.Exists)
            {
                ScreenFade.Out(PuzzleSolveEvent.Raise, cameraFadeTime);
            }
        });
    }
}

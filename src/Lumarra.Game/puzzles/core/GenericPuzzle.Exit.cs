/*
 * Takes a puzzle from play back to the fair, after a win or a departure. OnExit and Win set the
 * state first, then start ExitPuzzle as a routine that reads it. Controls close in either case; an
 * idle puzzle or one in free mode then lets the player go at once through LeaveAtOnce, while a
 * story win goes on through its animation, the group signal, a cutscene or exit camera and the
 * solve report before LetPlayerGo.
 */
namespace Lumarra;

public abstract partial class GenericPuzzle
{
    public bool useCameraExit = true;
    public Transform? puzzleCameraExit;
    public float waitAfterAnimation;
    public float stopInteractionDelay;

    /// <summary>Shown after a win in the story, once the whole group is won.</summary>
    public Entity? cutscene;

    public float cutsceneDuration;
    public bool rehidePlayerAfterCutscene;

    /// <summary>Leaves the puzzle unsolved.</summary>
    public void OnExit()
    {
        gameState = GameState.Idle;
        _ExitPuzzle();
    }

    public void _ExitPuzzle() => Run(ExitPuzzle());

    /// <summary>
    /// A group is won once all its members in ALL are Won; with one of three still Idle the answer
    /// is false. Without a group the puzzle answers for itself.
    /// </summary>
    public bool CheckPuzzleGroup() => puzzleGroup.Length == 0
        ? gameState == GameState.Won
        : ALL.All(puzzle => puzzle.puzzleGroup != puzzleGroup || puzzle.gameState == GameState.Won);

    public virtual void AnalyticsSendPuzzleEndEvent() =>
        Analytics.Send("OnPuzzleEnd", ("PuzzleKey", saveKey), ("Won", gameState == GameState.Won ? "True" : "False"));

    /// <summary>What a kind calls when its win test is met.</summary>
    public void Win()
    {
        gameState = GameState.Won;
        _ExitPuzzle();
    }

    /// <summary>Never changes the state: set Won or Idle first.</summary>
    protected virtual Steps ExitPuzzle()
    {
        CloseControls();
        if (IsOpen)
        {
            LeaveAtOnce();
            yield break;
        }

        if (gameState == GameState.Won)
        {
            AnimationEvent.Raise();
            yield return Wait.Seconds(waitAfterAnimation);
        }

        // Tested only after the wait, so a member that is won in the meantime counts too.
        if (CheckPuzzleGroup())
        {
            AnimationGroupEvent.Raise();
        }

        yield return Run(PlayCutScene(useCameraExit));
        if (gameState == GameState.Won)
        {
            // Reported only once the cutscene or exit camera has run its course, so listeners of
            // PuzzleSolveEvent do not act in the middle of it.
            Profile.PuzzleSolved(saveKey);
            PuzzleSolveEvent.Raise();
        }

        if (stopInteractionDelay > 0)
        {
            yield return Wait.Seconds(stopInteractionDelay);
        }

        LetPlayerGo();
    }

    protected void LetPlayerGo()
    {
        // CloseControls leaves the characters hidden after a story win, so they come back here.
        ShowPet();
        ShowFairHud(true);
        HandBack();
        SetEnableDisableByCameraDistance(true);
        AnalyticsSendPuzzleEndEvent();
    }

    /// <summary>Gives the player control again at the end of an exit in the story.</summary>
    protected virtual void HandBack()
    {
        PlayerController.Instance.Live?.StopInteraction(skipAnim: true);
        cameraRotator.Live?.shouldRotate = false;
    }

    protected Steps PlayCutScene(bool useExitCam)
    {
        if (PlayerController.Instance.Live is not { } player)
        {
            yield break;
        }

        if (cutscene.Exists && CheckPuzzleGroup())
        {
            yield return Run(ShowCutScene(player, cutscene));
        }
        else if (useExitCam && puzzleCameraExit.Exists)
        {
            player.StartInteraction(puzzleCameraExit, zoom: 60, period: 1, callback: null, source: null, hidePlayer: false);
            // The interaction is given no callback, so this wait stands in for its period of 1.
            yield return Wait.Seconds(1);
        }
    }

    protected void CloseControls()
    {
        bool canBePlayed = gameState != GameState.Won || isFreeMode;

        // A won machine shows itself solved first, and the pet would hover between it and the camera.
        if (canBePlayed)
        {
            ShowPet();
        }

        PuzzleGui.Live?.SetActive(false);
        UIVexa.Instance.Live?.ShowGeneralPuzzlePanel(false);
        spotMarker.Live?.SetActive(canBePlayed);
        if (Get<BoxCollider>() is { } zone)
        {
            // A trigger box stays on while the puzzle can be played; a solid one is on only in
            // free mode.
            zone.Enabled = (zone.IsTrigger && canBePlayed) || isFreeMode;
        }

        if (insideCollider)
        {
            playButton.Active = canBePlayed;
        }
        else if (IsOpen)
        {
            animationOnExit.Raise();
            playButton.Active = false;
        }

        if (trCam.Live?.Get<Camera>() is { } camera && PlayerController.Instance.Live?.playerCamera.camera is { } usual)
        {
            // Writes back only the distances that cameraNear and cameraFar override; with the
            // default cameraFar of -1, Far stays untouched.
            SetClipDistances(camera, usual.Near, usual.Far);
            camera.Get<PointerCaster>()?.Enabled = false;
        }

    }

    protected void LeaveAtOnce()
    {
        PlayerController.Instance.Live?.StopInteraction();
        // Makes the watcher that BorrowPlayer started end quietly; otherwise it could close the
        // controls and raise PuzzleExitEvent a second time.
        playerInteract = null;
        ShowFairHud(true);
        PuzzleExitEvent.Raise();
        if (isFreeMode && gameState == GameState.Won)
        {
            PuzzleFreeModeSolveEvent.Raise();
        }

        SetEnableDisableByCameraDistance(true);
        AnalyticsSendPuzzleEndEvent();
    }

    private Steps ShowCutScene(PlayerController player, Entity scene)
    {
        // Cut clears the shared target, so it is kept here and put back after the scene.
        var target = WorldTarget.Instance.Live?.Target;
        player.playerCamera.Entity.Active = false;
        if (trCam.Live is { } view)
        {
            view.GetOrAdd<CameraFade>().FadeOut(() => Cut(view, scene), 2);
            yield return Wait.Seconds(2);
        }

        player.ShowRenderers();
        yield return Wait.Seconds(cutsceneDuration);
        if (rehidePlayerAfterCutscene)
        {
            player.HideRenderers();
        }

        WorldTarget.Instance.Live?.Target = target;
        // Asked again, since the view may have been destroyed during the waits.
        if (trCam.Exists)
        {
            trCam.Active = true;
            trCam.GetOrAdd<CameraFade>().FadeIn(() => scene.Active = false, 1);
            yield return Wait.Seconds(2);
        }

        player.playerCamera.Entity.Active = true;

        static void Cut(Entity from, Entity to)
        {
            (from.Active, to.Active) = (false, true);
            WorldTarget.Instance.Live?.Target = null;
        }
    }
}

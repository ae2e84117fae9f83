/*
 * Pauses the game and switches between the pause, settings, save and load panels. Activating the
 * object pauses and opens the first page; deactivating it, by the resume button, a loaded save or
 * a loading screen, resumes through OnDisable.
 */
namespace Lumarra;

/// <summary>The game stands still for exactly as long as this menu's object is active.</summary>
public sealed class UIVexaPauseMenu : Component
{
    public Entity pausePanel = null!;
    public Entity settingsPanel = null!;
    public Entity savePanel = null!;
    public Entity loadPanel = null!;

    public enum Page
    {
        Pause,
        Settings,
        Save,
        Load,
    }

    public bool paused { get; private set; }

    public Page page { get; private set; }

    /// <summary>
    /// Only deactivates the object; OnDisable does the resuming, so that each way of closing ends
    /// alike.
    /// </summary>
    public void OnResumeClicked() => Entity.Active = false;

    public void ShowPausePanel() => Show(Page.Pause);

    public void ShowSettingsPanel() => Show(Page.Settings);

    public void ShowSavePanel() => Show(Page.Save);

    public void ShowLoadPanel() => Show(Page.Load);

    public void PauseGame() => SetPaused(true);

    public void ResumeGame() => SetPaused(false);

    protected override void OnEnable()
    {
        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
        PauseGame();
        ShowPausePanel();
    }

    // The loading screen counts in scaled time, so it would stand still for ever behind an open menu.
    protected override void OnUpdate() => Entity.Active = !ProgressLoading.IsLoading;

    protected override void OnDisable()
    {
        GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;
        ResumeGame();
    }

    private void OnLoadSaveGame(SaveGameSystem.SaveInfo save) => OnResumeClicked();

    /// <summary>
    /// Exactly one panel is active afterwards, because each is compared with the same page.
    /// </summary>
    private void Show(Page next)
    {
        page = next;
        pausePanel.Active = next == Page.Pause;
        settingsPanel.Active = next == Page.Settings;
        savePanel.Active = next == Page.Save;
        loadPanel.Active = next == Page.Load;
    }

    private void SetPaused(bool state)
    {
        // Resuming sets the scale to 1, whatever it was before the pause.
        Time.Scale = state ? 0 : 1;
        // The camera is paused separately, and skipped in a scene without a player.
        PlayerController.Instance.Live?.playerCamera.Pause = state;
        GenericCallBack.GamePaused = Audio.Paused = paused = state;
    }
}

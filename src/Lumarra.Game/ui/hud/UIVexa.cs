/*
 * Gives other code one place from which to show or hide parts of the HUD. Callers reach it through
 * Instance, set when the HUD is created, and switch each piece on its own; optional pieces that
 * are absent are skipped.
 */
namespace Lumarra;

/// <summary>The fair's HUD. Interactions, puzzles and races switch its pieces on and off.</summary>
public sealed partial class UIVexa : Component
{
    public ShowPlayerInfo profileInfo = null!;
    public PathTrailShowButton? pathTrailButton;
    public ShortTeleportButton? shortTeleportButton;
    public Entity? puzzlePanel;
    public Button puzzleExitButton = null!;
    public UniversalText puzzleInstructionsText = null!;
    public Toggle puzzleInstructionsToggle = null!;
    public Entity puzzleInstructionsBox = null!;

    /// <summary>
    /// Read through Live, so callers must be ready for null when there is no HUD.
    /// </summary>
    public static UIVexa? Instance { get => field.Live; private set; }

    public void ShowPlayerInfo(bool show) => profileInfo.Entity.Active = show;

    public void ShowPathTrailButton(bool show) => pathTrailButton.Live?.Interactable(show);

    public void ShowTeleportButton(bool show) => shortTeleportButton.Live?.Interactable(show);

    public void ShowGeneralPuzzlePanel(bool show) => puzzlePanel.Live?.SetActive(show);

    /// <summary>
    /// A HUD created later takes the place of the earlier one.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}

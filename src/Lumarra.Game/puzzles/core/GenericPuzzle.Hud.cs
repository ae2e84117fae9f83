/*
 * Fits the shared HUD and the characters nearby to the puzzle being played. TakeOverPanel points
 * the instruction panel and exit button at this puzzle before a start, and ShowFairHud takes the
 * fair's own displays away and brings them back. HidePet and ShowPet are a pair joined by
 * hiddenBystanders, which holds just the characters that this puzzle hid.
 */
namespace Lumarra;

public abstract partial class GenericPuzzle
{
    [Localize]
    public string instructionsText = "";

    public bool hideMiniMap = true;
    public bool hidePlayerInfo = true;
    public bool hidePetNpc;
    public bool showGeneralPuzzlePanel = true;

    private const float BystanderReach = 8;

    private readonly List<GenericNPC> hiddenBystanders = [];

    public void SetInstructions(string key)
    {
        instructionsText = key;
        UIVexa.Instance.Live?.puzzleInstructionsText.Text = key.Length > 0 ? Localization.GetString(key, "") : "";
    }

    public void ToggleInstructionsBox(bool value) => UIVexa.Instance.Live?.puzzleInstructionsBox.Active = value;

    /// <summary>Hides the pet, and whoever could pass between the camera and the machine while it is played.</summary>
    public void HidePet()
    {
        if (!hidePetNpc)
        {
            return;
        }

        // Brings back whoever an earlier call hid, so that distances are judged afresh.
        ShowPet();
        foreach (var character in GenericNPC.all)
        {
            // Flyers cross the fair at the height of a machine's board; walkers come between only from close by.
            bool between = character is PetNPC or FlyingNPC || Vector3.Distance(character.Transform.Position, Transform.Position) < BystanderReach;
            // One that something else has hidden stays off the list, or ShowPet would reveal it
            // too early.
            if (between && !character.RenderersHidden)
            {
                character.HideRenderers();
                hiddenBystanders.Add(character);
            }
        }
    }

    public void ShowPet()
    {
        foreach (var character in hiddenBystanders)
        {
            character.Live?.ShowRenderers();
        }

        hiddenBystanders.Clear();
    }

    private void TakeOverPanel()
    {
        if (UIVexa.Instance.Live is not { } hud)
        {
            return;
        }

        SetInstructions(instructionsText);
        // The panel is shared: handlers left by another puzzle would also run, and its OnExit
        // would set that puzzle to Idle.
        hud.puzzleInstructionsToggle.Changed.Clear();
        hud.puzzleInstructionsToggle.Changed.Add(ToggleInstructionsBox);
        hud.puzzleExitButton.Clicked.Clear();
        hud.puzzleExitButton.Clicked.Add(OnExit);
    }

    private void ShowFairHud(bool show)
    {
        if (UIVexa.Instance.Live is not { } hud)
        {
            return;
        }

        // With the flag off, the map is left alone both ways.
        if (hideMiniMap)
        {
            hud.ShowMiniMap(show);
        }

        if (hidePlayerInfo)
        {
            hud.ShowPlayerInfo(show);
        }

        hud.memoryChamber.Live?.ShowCodePanel(show);
    }
}

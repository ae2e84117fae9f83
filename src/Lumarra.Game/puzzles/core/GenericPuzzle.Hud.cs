namespace Lumarra;

public abstract partial class GenericPuzzle
{
    [Localize]
    public string instructionsText = "";

    public bool hideMiniMap = true;
    public bool hidePlayerInfo = true;
    public bool hidePetNpc;
    public bool showGeneralPuzzlePanel = true;

    public void SetInstructions(string key)
    {
        instructionsText = key;
        UIVexa.Instance.Live?.puzzleInstructionsText.Text = key.Length > 0 ? Localization.GetString(key, "") : "";
    }

    public void ToggleInstructionsBox(bool value) => UIVexa.Instance.Live?.puzzleInstructionsBox.Active = value;

    public void HidePet()
    {
        if (hidePetNpc)
        {
            Find.First<PetNPC>()?.HideRenderers();
        }
    }

    public void ShowPet()
    {
        if (hidePetNpc)
        {
            Find.First<PetNPC>()?.ShowRenderers();
        }
    }

    private void TakeOverPanel()
    {
        if (UIVexa.Instance.Live is not { } hud)
        {
            return;
        }

        SetInstructions(instructionsText);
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

/*
 * Titles a stage for saves: Stages supplies the key, and Localization turns it into text.
 */
namespace Lumarra;

public sealed partial class VexaScenario : ISaveTitleSource
{
    public string GetCurrentStageTitle() => GetStageTitle(stage);

    public string GetStageTitle(Stage of) => Localization.GetString(GetStageTitleKey(of), "Save Title");

    public string GetStageTitleKey(Stage of) => Stages[of].TitleKey;
}

/*
 * Runs the crystal hunt: ScatterCrystals lays out the crystals and the panel as the task begins,
 * and OnCrystalCollected counts each one until the last advances the story.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    private int collectedCrystals;
    private bool playerHasCollectdCrystal;
    private bool[] claimedCrystals = [];

    public void OnCrystalCollected(Entity by)
    {
        // Stays true once the player has taken a crystal, whoever takes the others.
        playerHasCollectdCrystal |= by.Tag == PlayerController.PlayerTag;
        collectedCrystals++;
        ShowCrystalCount();
        if (collectPanel.Live?.Transform.FindChild("Collect")?.Entity is { } collectEffect)
        {
            collectEffect.Active = true;
            CallAfter(2, () => collectEffect.Active = false);
        }

        if (collectedCrystals >= crystals.Length)
        {
            CrystalCollectFinishedEvent.Raise();
            Advance();
        }
    }

    private void ScatterCrystals()
    {
        SetTarget(null);
        (rudedPelko.clickToTalk, rudedPelko.HasObjective) = (true, false);
        collectCrystalsNpc.Live?.Entity.Active |= Profile.IsPro;
        foreach (var (i, crystal) in crystals.Index())
        {
            // True in claimedCrystals means still lying there. With nothing collected all are
            // shown, and so is a crystal beyond the end of the array.
            crystal.Active = collectedCrystals == 0 || i >= claimedCrystals.Length || claimedCrystals[i];
            crystal.Get<MiniMapMarker>()?.visible = crystal.Active;
        }

        collectPanel.Live?.Active = true;
        ShowCrystalCount();
    }

    private void ShowCrystalCount() => collectCountText.Live?.Text = $"{collectedCrystals} / {crystals.Length}";
}

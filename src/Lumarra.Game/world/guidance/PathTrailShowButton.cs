namespace Lumarra;

/// <summary>The HUD button that makes the guidance trail pulse, and asks the crystals for a hint.</summary>
public sealed class PathTrailShowButton : Component
{
    public PathTrailParticles trailPartiles = null!;

    private int emissionsRate;

    public void ShowTrail(bool show) => trailPartiles._emissionRate = show && trailPartiles.pathDirectionTrail.target.Exists ? emissionsRate : 0;

    public void OnShowClick()
    {
        GenericCallBack.OnShowTrailClicked?.Invoke();

        // The button's own delayed call: a load cancels the shared timers, which would leave it showing for good.
        if (!IsCallPending(HideTrail))
        {
            ShowTrail(true);
            CallAfter(trailPartiles._waitDuration + trailPartiles._pathDuration, HideTrail);
        }
    }

    public void Interactable(bool state) => HudButtonFade.Show(Entity, state);

    protected override void OnStart()
    {
        emissionsRate = trailPartiles._emissionRate;
        HideTrail();
    }

    private void HideTrail() => ShowTrail(false);
}

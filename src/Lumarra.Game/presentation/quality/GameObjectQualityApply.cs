/*
 * Sets the entity's active state by comparing the player's quality with a threshold, at the start
 * and whenever the quality callback fires.
 */
namespace Lumarra;

/// <summary>Shows its object only from a quality on.</summary>
public sealed class GameObjectQualityApply : Component
{
    public int quality;

    public void ApplyQuality() => Entity.Active = Profile.Quality >= quality;

    protected override void OnStart()
    {
        GenericCallBack.OnQualityChanged += ApplyQuality;
        ApplyQuality();
    }

    /// <summary>
    /// Unsubscribes here and not on disable, so that an object hidden by this component still hears
    /// of a higher quality.
    /// </summary>
    protected override void OnDestroy() => GenericCallBack.OnQualityChanged -= ApplyQuality;
}

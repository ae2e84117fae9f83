/*
 * Waits for the player at a pole and hoists its flag. Poles enter a static list on creation and
 * leave it on destruction, so GetPole can find one by flag id. Activate switches on the collider
 * and both markers; the player's entry then plays the clip, switches them off again and raises the
 * signal.
 */
namespace Lumarra;

/// <summary>Hoists its flag when the player who has found that comes to it.</summary>
public sealed class FlagPole : Component
{
    public const string RaiseClip = "Flagthoist";
    public const string LowerClip = "Flagthoistreset";

    private static readonly List<FlagPole> poles = [];

    /// <summary>Also the localization key of the text that says which flag the pole takes.</summary>
    public string flagId = "";
    public UniversalText? detailText;
    public ClipPlayer anim = null!;
    public Collider coll = null!;
    public MiniMapMarker minimapMarker = null!;
    public Entity circleMarker = null!;

    /// <summary>Carries the id, for the story to count.</summary>
    public Signal<string> hoisted = new();

    /// <summary>
    /// Null when no pole has the id; of several with the same id, the first created is found.
    /// </summary>
    public static FlagPole? GetPole(string fid) => poles.Find(pole => pole.flagId == fid);

    public void Activate() => minimapMarker.Enabled = circleMarker.Active = coll.Enabled = true;

    public void DeActivate() => minimapMarker.Enabled = circleMarker.Active = coll.Enabled = false;

    public void RaiseFlag() => anim.CrossFade(RaiseClip);

    public void LowerFlag() => anim.CrossFade(LowerClip);

    public void MoveToPole() =>
        PlayerController.Instance.Live?.Teleport(Transform.Position + (Transform.Forward * 2), Transform.Rotation.Inverted);

    /// <summary>
    /// The pole is switched off before the signal is raised, so a listener that activates it again
    /// is not undone.
    /// </summary>
    public void OnEnter()
    {
        RaiseFlag();
        DeActivate();
        hoisted.Raise(flagId);
    }

    protected override void OnCreate() => poles.Add(this);

    protected override void OnStart() => Run(ShowDetail());

    protected override void OnEnable() => GenericCallBack.OnLanguageChanged += ShowName;

    protected override void OnDisable()
    {
        minimapMarker.Live?.Enabled = false;
        // The event is static and would otherwise go on calling a disabled pole.
        GenericCallBack.OnLanguageChanged -= ShowName;
    }

    protected override void OnDestroy() => poles.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (coll.Enabled && other.Entity.Tag == PlayerController.PlayerTag)
        {
            OnEnter();
        }
    }

    private Steps ShowDetail()
    {
        ShowName(Profile.CurrentLanguageCode);
        // The frame's wait lets an Activate call made during start-up take effect before the
        // collider is checked.
        yield return Wait.Frame;

        // Unless the story has called for the pole meanwhile.
        if (!coll.Enabled)
        {
            minimapMarker.Enabled = false;
        }
    }

    private void ShowName(LanguageCode language)
    {
        // Without an id there is no key to look up, and the label keeps its text.
        if (flagId.Length > 0 && detailText.Live is { } text)
        {
            text.Text = Localization.GetString(flagId, nameof(FlagPole));
        }
    }
}

namespace Lumarra;

/// <summary>Hoists its flag when the player who has found that comes to it.</summary>
public sealed class FlagPole : Component
{
    public const string RaiseClip = "Flagthoist";
    public const string LowerClip = "Flagthoistreset";

    private static readonly List<FlagPole> poles = [];

    public string flagId = "";
    public ClipPlayer anim = null!;
    public Collider coll = null!;
    public MiniMapMarker minimapMarker = null!;
    public Entity circleMarker = null!;

    /// <summary>Carries the id, for the story to count.</summary>
    public Signal<string> hoisted = new();

    public static FlagPole? GetPole(string fid) => poles.Find(pole => pole.flagId == fid);

    public void Activate() => minimapMarker.Enabled = circleMarker.Active = coll.Enabled = true;

    public void DeActivate() => minimapMarker.Enabled = circleMarker.Active = coll.Enabled = false;

    public void RaiseFlag() => anim.CrossFade(RaiseClip);

    public void LowerFlag() => anim.CrossFade(LowerClip);

    public void OnEnter()
    {
        RaiseFlag();
        DeActivate();
        hoisted.Raise(flagId);
    }

    protected override void OnCreate() => poles.Add(this);

    protected override void OnDestroy() => poles.Remove(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (coll.Enabled && other.Entity.Tag == PlayerController.PlayerTag)
        {
            OnEnter();
        }
    }
}

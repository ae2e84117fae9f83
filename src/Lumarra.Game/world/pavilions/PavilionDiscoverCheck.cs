namespace Lumarra;

/// <summary>A pavilion that counts as discovered once the robot has come near it.</summary>
public sealed class PavilionDiscoverCheck : Component
{
    public string mapName = "";
    public Transform? target;
    public float revealDistance = 50;

    public bool IsRevealed { get; set; }

    public Vector3 Position => (target.Live ?? Transform).Position;

    public string MapName => mapName.Length > 0 ? mapName : Name;

    protected override void OnCreate() => PavilionDiscoverCheckManager.ALL.Add(this);

    protected override void OnDestroy() => PavilionDiscoverCheckManager.ALL.Remove(this);
}

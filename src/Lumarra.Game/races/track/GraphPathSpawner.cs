using Lumarra;

namespace ZV.Race;

/// <summary>Places rows of road objects along the lap. The template's own position is its offset from the road's centre.</summary>
public sealed class GraphPathSpawner : Component
{
    public Template Prefab = null!;

    /// <summary>The progress from one copy of a range to the next.</summary>
    public float Space;

    public List<Range> ranges = [];

    public int objectsCount { get; private set; }

    public void Spawn()
    {
        if (Find.First<Graph>() is not { } graph || GraphPath.GetRacePath(graph) is not { } racePath)
        {
            return;
        }

        Clear();
        ranges.ForEach(range => spawnRange(racePath, range));
        Log.Info($"Spawnned {objectsCount}");
    }

    public void Clear()
    {
        Utils.ClearChildren(Transform);
        objectsCount = 0;
    }

    private void spawnRange(GraphPath racePath, Range range)
    {
        for (int i = 0; i < range.count; i++)
        {
            var (position, rotation) = racePath.GetWorldPose(range.at + i * Space);
            Prefab.Spawn(position + rotation * Prefab.Prototype.Transform.LocalPosition, rotation, Entity).Name = Prefab.Name;
            objectsCount++;
        }
    }

    public readonly record struct Range(float at, float count);
}

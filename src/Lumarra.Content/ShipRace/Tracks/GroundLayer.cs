namespace Lumarra.Content;

/// <summary>
/// Gives the red planet's ground renderers their chunks as the race's scene wakes, after all of it is built, so that a worker still
/// making them has had the whole build to finish. It wakes before the renderers, which were added after it.
/// </summary>
internal sealed class GroundLayer : Component
{
    public Func<RedLand> Finish = null!;
    public (MeshRenderer Near, MeshRenderer Far)[] Chunks = [];

    protected override void OnCreate()
    {
        var made = Finish().Chunks;
        for (int i = 0; i < Chunks.Length; i++)
        {
            (Chunks[i].Near.Mesh, Chunks[i].Far.Mesh) = made[i];
        }
    }
}

namespace Lumarra.Content;

public sealed partial class RobotDesign
{
    /// <summary>
    /// Takes over the meshes of those parts of another design that are shaped alike, as the parts of one build are whatever the hat,
    /// so that robots of both designs share them, and the device draws each such part for all of them in one call.
    /// </summary>
    public void ShareAlikeParts(RobotDesign other)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (other.parts.Find(twin => twin.Name == part.Name) is { } twin && Alike(twin.Mesh, part.Mesh) && Alike(twin.Coarse, part.Coarse)
                && Alike(twin.Far, part.Far))
            {
                parts[i] = part with { Mesh = twin.Mesh, Coarse = twin.Coarse, Far = twin.Far };
            }
        }
    }

    // Parts of one build are built by the same steps, which give the same places and triangles whenever they give the same shapes.
    private static bool Alike(Mesh? a, Mesh? b) => a == b || (a is not null && b is not null
        && a.Positions.AsSpan().SequenceEqual(b.Positions) && a.SubMeshes.Length == b.SubMeshes.Length
        && a.SubMeshes.Zip(b.SubMeshes).All(pair => pair.First.AsSpan().SequenceEqual(pair.Second)));
}

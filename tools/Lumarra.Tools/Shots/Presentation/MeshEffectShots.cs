/*
 * Sets one toy model on a bare stage in three states, side by side, and takes them in a single
 * picture. The whole one stands at the left with an outline, the two halves of a sliced copy lie
 * in the middle, and a copy frozen part way through breaking up is at the right. All three come
 * from the same mesh.
 */
using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>One model whole and outlined, sliced in two, and breaking up.</summary>
public sealed class MeshEffectShots : IShotGroup
{
    public string Name => "meshes";

    public void Take(Photographer photographer)
    {
        using var game = Journey.Empty();
        var stage = new Entity("Stage");
        stage.Model("Floor", m => m.Disc(Palette.Sand, default, 40));
        var toy = Mesh.Build("Toy", m => m
            .Puck(Palette.Teal.Glossy(), default, 0.9f, 0.7f, 0.2f)
            .Sphere(Palette.Coral.Glossy(), Vector3.Up * 1.3f, 0.75f)
            .Cone(Palette.Gold, Vector3.Up * 1.95f, 0.4f, 0.7f));
        stage.Model("Whole", toy, Vector3.Left * 3.2f, new Material { Shading = Shading.Outlined });

        // Normalized, this is about (0.89, 0.45, 0), so the plane of the cut leans instead of
        // standing upright.
        var cut = new Vector3(1, 0.5f, 0).Normalized;
        var source = stage.Model("Source", toy);
        MeshCut.Slice(source.Require<MeshRenderer>(), Vector3.Up * 1.2f, cut, out var left, out var right);
        // The source is only there to be sliced; left in place, it would fill the gap between its
        // own halves.
        source.DestroyNow();
        // Cut and broken pieces show their inner faces, which one-sided drawing would leave out.
        var bothSides = new Material { TwoSided = true };
        stage.Model("Left", left.ToEngineMesh(), Vector3.Left * 0.25f, bothSides);
        // Moves this half along the cut's normal, by about (0.22, 0.11, 0), while the other goes
        // straight left, which opens the gap.
        stage.Model("Right", right.ToEngineMesh(), cut * 0.25f, bothSides);

        var breaking = stage.Child("Breaking", new Vector3(3.2f, 0.3f, 0));
        breaking.Add(new SkinnedMeshRenderer { Mesh = toy, Material = bothSides });
        breaking.Add(new BreakingMesh { position = 0.12f, rotation = 0.2f });

        game.Frames(3);
        photographer.TakeFrom("effects", new Vector3(0, 3, -8), Vector3.Up * 1.3f, 42);
    }
}

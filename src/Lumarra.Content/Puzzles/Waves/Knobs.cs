/*
 * Mounts a knob on a stand's face and gives it a grip, a lamp, a touch collider, an animator and a
 * save key. Mount needs the puzzle added and the console built first, since it reads the puzzle's
 * save key, the face and the board. The lamp's colours come from one shared state graph, driven by
 * the parameter and triggers that Knob names.
 */
namespace Lumarra.Content;

/// <summary>The look of a knob: a grip with a pointer, in a ring that warms as the value nears and turns green when it locks.</summary>
public static class Knobs
{
    private const float Radius = 0.3f;

    private static readonly SceneLocal<Mesh> SceneGrip = new(() => Mesh.Build("Knob", m =>
    {
        m.Puck(Palette.Silver.Glossy(0.4f), default, Radius, 0.14f, 0.04f).Disc(Palette.DeepTeal, Vector3.Up * 0.145f, Radius * 0.74f);
        m.Capsule(Palette.White.Glowing(), new(0, 0.15f, 0.06f), new(0, 0.15f, Radius * 0.85f), 0.028f, sides: 8);
        foreach (int rib in m.Around(12, 15))
        {
            m.Block(Palette.Steel, new(0, 0, Radius), new(0.05f, 0.11f, 0.04f));
        }
    }));

    private static Mesh Grip => SceneGrip.Value;

    private static readonly SceneLocal<Mesh> SceneLamp =
        new(() => Mesh.Build("Knob lamp", m => m.Torus(Color.White.Glowing(0.7f), default, Radius + 0.08f, 0.03f)));

    private static Mesh Lamp => SceneLamp.Value;

    private static StateGraph Graph => field ??= MakeGraph();

    /// <summary>Sets a knob into the board, at a place of its face.</summary>
    public static Knob Mount(this PuzzleStand stand, Knob knob, string name, Vector3 at)
    {
        // The name also ends the save key, so knobs on one stand need different names.
        var mount = stand.Face.Child($"{name} mount", at);
        mount.Transform.LocalEuler = new Vector3(0, knob is DragKnob ? 180 : -90, 0);
        var dial = mount.Child(name);
        (dial.Transform.LocalRotation, dial.Layer) = (knob.Rest, GenericPuzzle.TouchLayer);
        // World rotation is set after the turns of mount and dial, so grip and lamp line up with
        // the board whatever the kind of knob or its rest. Later turns of the dial carry them
        // along.
        dial.Model("Grip", Grip).Transform.Rotation = dial.Model("Lamp", Lamp).Transform.Rotation = stand.Board.Transform.Rotation;
        dial.Add(new SphereCollider { Radius = Radius + 0.1f });
        (knob.anim, knob.saveKey) = (dial.Add(new StateAnimator { Graph = Graph }), stand.Puzzle.saveKey + name);
        return dial.Add(knob);
    }

    private static StateGraph MakeGraph()
    {
        var graph = new StateGraph();
        // The clip runs from 0 to 1 and AnimTime picks the point in it, so 0.5 is halfway from ink
        // to orange. Both clips find the lamp by its child name.
        var near = graph.State(new Clip("Near").Animate("Lamp", (MeshRenderer lamp) => lamp.Color, (0, Palette.Ink), (1, Palette.Orange)));
        var solved =
            graph.State(new Clip("Solved").Animate("Lamp", (MeshRenderer lamp) => lamp.Color, (0, Color.White), (0.3f, Palette.Leaf)));
        near.ScrubbedBy(Knob.AnimTime).To(solved).On(Knob.SolvedTrigger);
        solved.To(near).On(Knob.UnlockTrigger);
        return graph;
    }
}

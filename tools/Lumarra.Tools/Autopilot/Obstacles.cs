using Lumarra.Content;

namespace Lumarra.Tools;

/// <summary>What stands in the robot's way along the streets, found by its collider, and the side from which to come at it.</summary>
public static class Obstacles
{
    public static readonly string[] Kinds = ["lamp post", "bench", "gate board's post", "character"];

    /// <summary>The one of that kind nearest a point; a character is Zumi, who is held still.</summary>
    public static (Collider Solid, Vector3 Approach) Nearest(string kind, Vector3 near)
    {
        switch (kind)
        {
            case "lamp post":
                return (Closest(Find.All<CapsuleCollider>().Where(each => each is { IsTrigger: false, Radius: > 0.15f and < 0.25f }), near), Vector3.UnitX);
            case "bench":
                var bench = Closest(Find.All<BoxCollider>().Where(each => MathF.Abs(each.Size.X - 2.3f) < 0.01f && MathF.Abs(each.Size.Z - 0.7f) < 0.01f), near);
                return (bench, bench.Transform.Forward.Flat.Normalized);
            case "gate board's post":
                var board = PuzzleRoutes.Named("PowerPuzzleIntro").Transform;
                var post = Closest(Find.All<BoxCollider>().Where(each => !each.IsTrigger && each.Entity.Name == "Solid"), board.Position);
                return (post, board.Right.Flat.Normalized);
            case "character":
                var zumi = Find.All<GenericNPC>().First(npc => npc.Entity.Name == "zumi");
                zumi.Enabled = false;
                return (zumi.Entity.Require<CapsuleCollider>(), zumi.Transform.Forward.Flat.Normalized);
            default:
                throw new ArgumentException($"There is no obstacle \"{kind}\"", nameof(kind));
        }
    }

    /// <summary>Puts the robot a few metres off, facing it.</summary>
    public static Vector3 StandBefore(Collider solid, Vector3 approach)
    {
        var robot = PlayerController.Instance!;
        var foot = solid.Bounds.Center with { Y = robot.PlayerTransform!.Position.Y };
        robot.Teleport(foot + (approach * 3), Quaternion.Look(-approach));
        return foot;
    }

    private static Collider Closest(IEnumerable<Collider> colliders, Vector3 near) =>
        colliders.MinBy(each => Vector3.DistanceSquared(each.Bounds.Center, near))
        ?? throw new InvalidOperationException("The fair has none of them");
}

using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lumarra.Engine;

// Scenery and kinematic bodies take a new pose at once, for queries to see. The next step then replays the move
// as a velocity from where the last step left them, which is what pushes and carries dynamic bodies.
internal sealed partial class Actor
{
    private const float LongestPush = 2;
    private const float WidestSwing = 0.6f;
    private const float Reach = 0.3f;

    private Pose settled;
    private Pose target;
    private bool isDriven;

    public void Follow(Pose pose)
    {
        if (pose == Pose)
        {
            return;
        }

        if (IsDynamic)
        {
            rigid.Position = pose.Position;
            rigid.Orientation = pose.Rotation;
            return;
        }

        Put(pose);
        if (!isDriven)
        {
            Simulation.Driven.Add(this);
        }

        isDriven = true;
    }

    /// <summary>Sets up the step's move. Returns false once the actor has come to rest.</summary>
    public bool BeginDrive(float step)
    {
        target = Pose;
        if (IsDynamic)
        {
            return isDriven = false;
        }

        var shift = target.Position - settled.Position;
        var turn = settled.TurnTo(target);
        bool isJump = shift.Length() > LongestPush || turn.Length() > WidestSwing;
        if (isJump || target == settled || !IsNearDynamicBody(shift.Length()))
        {
            if (isJump)
            {
                rigid.ClearContactCache();
            }

            settled = target;
            if (rigid.MotionType == MotionType.Kinematic)
            {
                SetMotion(Vector3.Zero, Vector3.Zero);
            }

            StepStart = target.Position;
            return isDriven = false;
        }

        if (rigid.MotionType == MotionType.Static)
        {
            rigid.MotionType = MotionType.Kinematic;
        }

        Put(settled);
        SetMotion(shift / step, turn / step);
        return true;
    }

    /// <summary>Removes the rounding error of the step's move.</summary>
    public void EndDrive()
    {
        (rigid.Data.Position, rigid.Data.Orientation) = (target.Position, target.Rotation);
        settled = target;
    }

    // Most moving scenery has nothing to push, and is spared the replay. Dynamic bodies are few, so they are looked at directly
    // rather than searched for round each collider.
    private bool IsNearDynamicBody(float travel)
    {
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || collider.Shapes.Count == 0)
            {
                continue;
            }

            var box = collider.WorldBox();
            var margin = new JVector(travel + Reach);
            var reach = new JBoundingBox(box.Min - margin, box.Max + margin);
            foreach (var body in Simulation.Bodies)
            {
                var other = body.Actor;
                if (other == this || !other.IsDynamic)
                {
                    continue;
                }

                foreach (var shape in other.Rigid.Shapes)
                {
                    if (!JBoundingBox.Disjoint(reach, shape.WorldBoundingBox))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    // Written past the library's setters, which would forget the contacts that keep a rolling ball steady.
    private void Put(Pose pose)
    {
        rigid.Data.Position = pose.Position;
        rigid.Data.Orientation = pose.Rotation;
        foreach (var shape in rigid.Shapes)
        {
            Simulation.World.DynamicTree.Update(shape);
        }
    }
}

/*
 * Gathers one body's touches into the tracker that Simulation.Step reports from once each body has
 * been through. Contacts are read from what the solver left in the body's arbiters, while
 * triggers, which the solver ignores, are searched for along the path of the step. Both rely on
 * the actor's StepStart, so they must run after the world's step and before the next one begins.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lumarra.Engine;

/// <summary>Finds what a body touches at the end of a step.</summary>
internal static class TouchFinder
{
    public static void FindContacts(Actor actor, TouchTracker touches)
    {
        // Kinematic bodies lose nothing here: PairFilter passes only pairs with a dynamic body,
        // which notes the contact itself.
        if (!actor.IsDynamic)
        {
            return;
        }

        foreach (var arbiter in actor.Rigid.Contacts)
        {
            // A pair of dynamic bodies is met from both sides, and counts from the first.
            if (arbiter.Body1 != actor.Rigid && arbiter.Body1.MotionType == MotionType.Dynamic)
            {
                continue;
            }

            ref var data = ref arbiter.Handle.Data;
            var (first, second) = (Simulation.ShapeOwners[data.Key.Key1], Simulation.ShapeOwners[data.Key.Key2]);
            // Contact data is laid out by Body1 and Body2, so the colliders are swapped when the
            // shape keys come in the other order.
            if (first.Actor!.Rigid != arbiter.Body1)
            {
                (first, second) = (second, first);
            }

            uint solved = data.UsageMask >> 4;
            if ((solved & ContactData.MaskContact0) != 0)
            {
                Note(first, second, data.Contact0, touches);
            }

            if ((solved & ContactData.MaskContact1) != 0)
            {
                Note(first, second, data.Contact1, touches);
            }

            if ((solved & ContactData.MaskContact2) != 0)
            {
                Note(first, second, data.Contact2, touches);
            }

            if ((solved & ContactData.MaskContact3) != 0)
            {
                Note(first, second, data.Contact3, touches);
            }
        }
    }

    public static void FindTriggers(Actor actor, TouchTracker touches)
    {
        var pose = actor.Pose;
        // Points from the end of the step to its start: a move from x = 0 to x = 3 gives -3, and
        // -back is the forward travel.
        var back = actor.StepStart - pose.Position;
        foreach (var collider in actor.Colliders)
        {
            foreach (var shape in collider.Shapes)
            {
                shape.CalculateBoundingBox(pose.Rotation, pose.Position, out var box);
                // The search reuses its list, so nothing in this loop may start another search.
                foreach (var near in ShapeSearch.Along(box.Center, back, (box.Max - box.Min) * 0.5f))
                {
                    var other = near.Collider;
                    if ((collider.IsTrigger || other.IsTrigger) && other.Actor != actor
                        && Physics.LayersCollide(collider.Entity.Layer, other.Entity.Layer)
                        && (near.Overlaps(shape, pose) || PassedThrough(shape, near, pose.Rotation, actor.StepStart, -back)))
                    {
                        touches.NoteOverlap(collider, other);
                    }
                }
            }
        }
    }

    // A fast body can be clear of a thin trigger both before and after the step.
    private static bool PassedThrough(RigidBodyShape shape, RigidBodyShape zone, Quaternion rotation, Vector3 start, Vector3 travel) =>
        travel.LengthSquared() > 0.01f
        && zone.Sweep(shape, rotation, start, travel, out _, out _, out _, out float fraction) && fraction is > 0 and <= 1;

    private static void Note(Collider first, Collider second, in ContactData.Contact point, TouchTracker touches)
    {
        var (a, b) = (first.Actor!, second.Actor!);
        Vector3 onFirst = a.StepStart + (Vector3)point.RelativePosition1;
        Vector3 onSecond = b.StepStart + (Vector3)point.RelativePosition2;

        // The solver also holds contacts that it only foresees.
        if (point.Impulse <= 0 && Vector3.Dot(onSecond - onFirst, point.Normal) > 0.01f)
        {
            // Without an impulse, a gap of 0.02 is dropped and one of 0.005 still counts; with
            // one, the gap does not matter.
            return;
        }

        // The solver's normal runs from first to second, so this one points towards first, for
        // whom the contact is noted.
        Vector3 normal = -point.Normal;
        var place = a.IsDynamic ? onSecond : onFirst;
        // Velocities from the start of the step still show the approach that the solver has since
        // changed.
        touches.NoteContact(first, new Contact(second, place, normal, normal * point.Impulse, b.StepVelocity - a.StepVelocity));
    }
}

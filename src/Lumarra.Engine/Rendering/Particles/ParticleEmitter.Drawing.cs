/*
 * Turns the live particles into camera-facing quads and reports the box that encloses them.
 * Emitting resets that box when no particle is left and widens it for each new one; Bounds reads
 * it, moved into the world if the particles are local.
 */
namespace Lumarra.Engine;

public sealed partial class ParticleEmitter
{
    private Vector3 min;
    private Vector3 max;

    public override Bounds Bounds
    {
        get
        {
            // With no particles the extent is stale or inside out, so a point at the object stands
            // in.
            if (Count == 0)
            {
                return new Bounds(Transform.Position, Vector3.Zero);
            }

            var box = Bounds.FromMinMax(min, max);
            return IsLocal ? box.Transformed(Transform.LocalToWorld) : box;
        }
    }

    protected override Material DefaultMaterial => Material.Spark;

    protected internal override void Submit(ViewBuilder view)
    {
        var vertices = view.AddQuads(Count, Material, FindOverrides(0));
        var toWorld = IsLocal ? Transform.LocalToWorld : Matrix4x4.Identity;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            var life = particle.Age / particle.Lifetime;
            var centre = Vector3.Transform(particle.Position, toWorld);
            var half = particle.Size * (SizeOverLife?.At(life) ?? 1) / 2;
            var (sin, cos) = float.SinCos(particle.Angle);
            var right = ((view.Right * cos) + (view.Up * sin)) * half;
            var up = ((view.Up * cos) - (view.Right * sin)) * half;
            // A stretched quad points along its flight, and its side is square to both flight and
            // line of sight. With half 0.5, speed 4 and Stretch 0.5, up is 0.5 + 1 = 1.5 long.
            if (Stretch > 0 && particle.Velocity != Vector3.Zero)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                up = (velocity.Normalized * half) + (velocity * Stretch / 2);
                right = Vector3.Cross(up, centre - view.Eye).Normalized * half;
            }

            // Without a gradient, opacity rises over the first twelfth of life and falls from 0.6
            // on: at 0.8 it is 0.5.
            var tint = ColorOverLife?.At(life) ?? new Color(1, 1, 1, MathF.Min(1, MathF.Min(life * 12, (1 - life) * 2.5f)));
            Quads.Write(vertices[(i * 4)..], centre, right, up, particle.Color * tint);
        }
    }

    /// <summary>
    /// Starts inside out, so that the first particle sets both corners.
    /// </summary>
    private void ResetExtent() => (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));

    private void Extend(in Particle particle)
    {
        var margin = new Vector3(particle.Size * 2);
        min = Vector3.Min(min, particle.Position - margin);
        max = Vector3.Max(max, particle.Position + margin);
    }
}

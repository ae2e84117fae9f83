namespace Lumarra.Content;

/// <summary>Hangs models and colliders on an entity. Each goes on a new child, which is returned.</summary>
public static class Models
{
    private const int ColumnSides = 24;

    // Its flats lie on the unit circle, so that it holds every round shape drawn with that radius, however many sides that has: a
    // camera stopped against it never has its near plane inside the wall that is seen.
    private static readonly Mesh UnitColumn = Mesh.Build(
        "Column", m => m.Cylinder(Color.White, Vector3.Zero, 1 / MathF.Cos(MathF.PI / ColumnSides), 1, ColumnSides));

    extension(Mesh)
    {
        /// <summary>Builds a mesh. Keep one that is used more than once in a static field.</summary>
        /// <param name="coarseness">How many times round shapes halve their sides, for a copy seen only from afar.</param>
        public static Mesh Build(string name, Action<MeshBuilder> shapes, int coarseness = 0)
        {
            var builder = MeshBuilder.Take(coarseness);
            shapes(builder);
            var mesh = builder.ToMesh(name);
            builder.GiveBack();
            return mesh;
        }
    }

    extension(Entity parent)
    {
        public Entity Model(string name, Mesh mesh, Vector3 position = default, Material? material = null)
        {
            var child = parent.Child(name, position);
            child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Materials.Painted });
            return child;
        }

        public Entity Model(string name, Action<MeshBuilder> shapes, Vector3 position = default, Material? material = null) =>
            parent.Model(name, Mesh.Build(name, shapes), position, material);

        /// <summary>A box collider that stands on its foot.</summary>
        public Entity SolidBlock(Vector3 foot, Vector3 size)
        {
            var child = parent.Child("Solid", foot);
            child.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
            return child;
        }

        /// <summary>An upright round collider that stands on its foot.</summary>
        public Entity SolidColumn(Vector3 foot, float radius, float height)
        {
            var child = parent.Child("Solid", foot);
            if (height > radius * 4)
            {
                // Its lower end is sunk in the ground, where it cannot wedge anything.
                child.Add(new CapsuleCollider { Radius = radius, Height = height + radius, Center = new(0, (height - radius) / 2, 0) });
            }
            else
            {
                child.Transform.LocalScale = new Vector3(radius, height, radius);
                child.Add(new MeshCollider { Mesh = UnitColumn, IsConvex = true });
            }
            return child;
        }
    }
}

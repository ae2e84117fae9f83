/*
 * Builds a square field of small pyramids that share one mesh and one material, with a fixed part
 * of them spinning or tumbling, and lets it run. Prepare makes the scene and plays 30 seconds
 * ahead of the measured minute in Play. Spinner gives the load of updates, and Tumbler keeps its
 * body from coming to rest.
 */
namespace Lumarra.Tools;

/// <summary>The bare engine under load: 5,000 solid, visible objects, of which 500 update and 50 tumble about as bodies.</summary>
public sealed class ManyObjectsScenario : IBenchScenario
{
    private const int Objects = 5000;
    private const int Updating = 500;
    private const int Bodies = 50;
    /// <summary>
    /// Objects in a row: 71 times 71 is 5,041, the smallest square that holds all 5,000.
    /// </summary>
    private const int Row = 71;
    private const float Spacing = 4;

    public string Name => "objects";

    public Journey Prepare()
    {
        var game = Journey.Empty();
        var camera = new Entity("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 60, -200);
        camera.Transform.LookAt(Vector3.Zero);
        new Entity("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(2000, 2, 2000) });

        var mesh = new Mesh
        {
            Positions = [Vector3.Up, Vector3.Forward, Vector3.Right, Vector3.Zero],
            Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 1, 1, 3, 2],
        };
        mesh.ComputeNormals();
        var material = new Material();
        for (int i = 0; i < Objects; i++)
        {
            var entity = new Entity("Object");
            // Columns and rows run from -35 to 35, so the field is centred and reaches from -140
            // to 140 each way.
            entity.Transform.Position = new Vector3((i % Row - Row / 2) * Spacing, 0.5f, (i / Row - Row / 2) * Spacing);
            entity.Add(new MeshRenderer { Mesh = mesh, Material = material });
            entity.Add<BoxCollider>();
            // Bodies are 1, 101, 201 and so on, and spinners 0, 10, 20; the remainder 1 keeps the
            // two apart, so there are 50 and 500 in full.
            if (i % (Objects / Bodies) == 1)
            {
                entity.Add(new Tumbler(entity.Add<Body>()));
            }
            else if (i % (Objects / Updating) == 0)
            {
                entity.Add<Spinner>();
            }
        }

        return game.Seconds(30);
    }

    public void Play(Journey game) => game.Seconds(60);

    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Transform.Rotate(Vector3.Up, 90 * Time.Delta);
    }

    private sealed class Tumbler(Body body) : Component
    {
        /// <summary>
        /// Taken when the component is made, so the entity must have been put in its place before.
        /// </summary>
        private readonly Vector3 home = body.Position;

        protected override void OnContactStay(in Contact contact)
        {
            // Only a body that has nearly stopped is pushed, back towards home with a random
            // sideways part, so it keeps moving without wandering off.
            if (body.Velocity.Length() < 0.5f)
            {
                body.Push((home - body.Position).Flat + Rng.InCircle.OnGround(4), PushMode.VelocityChange);
            }
        }
    }
}

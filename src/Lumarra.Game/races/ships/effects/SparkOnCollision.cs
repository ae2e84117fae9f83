namespace ZV.Race;

/// <summary>Throws sparks from a ship that scrapes something, one burst at a time.</summary>
public sealed class SparkOnCollision : Component
{
    public Template Prefab = null!;
    public LayerMask Layer;
    public float DestroyAfter = 2;
    public int SparksCount = 400;

    /// <summary>The seconds left without sparks.</summary>
    public float disableFor;

    // One burst is made and then shown again, so that scraping along a wall builds nothing in mid-race.
    private Entity? spark;
    private float sparkLeft;

    public void DisableFor60() => disableFor = 60;

    public void SpawnSpark(Vector3 point, Vector3 normal)
    {
        if (disableFor > 0 || sparkLeft > 0)
        {
            return;
        }

        var rotation = Quaternion.Look(-Transform.Forward, Vector3.Cross(Transform.Forward, normal));
        float volume = Require<Body>().Velocity.Length() * 0.0025f;
        if (spark.Exists)
        {
            spark.Transform.SetPose(point, rotation);
            spark.Require<SoundSource>().Volume = volume;
            spark.SetActive(true);
        }
        else
        {
            spark = Prefab.Spawn(point, rotation, Entity);
            spark.Name = "spark";
            spark.GetInChildren<ParticleEmitter>()?.MaxParticles = SparksCount;
            spark.Require<SoundSource>().Volume = volume;
        }

        sparkLeft = DestroyAfter;
    }

    protected override void OnUpdate()
    {
        disableFor = MathF.Max(0, disableFor - Time.Delta);
        if (sparkLeft > 0 && (sparkLeft -= Time.Delta) <= 0)
        {
            spark.Live?.SetActive(false);
        }
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (Layer.ContainsObjectLayer(contact.Other.Entity))
        {
            SpawnSpark(contact.Point, contact.Normal);
        }
    }
}

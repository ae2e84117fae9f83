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

    private Entity? spark;

    public void DisableFor60() => disableFor = 60;

    public void SpawnSpark(Vector3 point, Vector3 normal)
    {
        if (disableFor > 0 || spark.Exists)
            return;

        spark = Prefab.Spawn(point, Quaternion.Look(-Transform.Forward, Vector3.Cross(Transform.Forward, normal)), Entity);
        spark.Name = "spark";
        spark.GetInChildren<ParticleEmitter>()?.MaxParticles = SparksCount;
        spark.Require<SoundSource>().Volume = Require<Body>().Velocity.Length() * 0.0025f;
        spark.Destroy(DestroyAfter);
    }

    protected override void OnUpdate() => disableFor = MathF.Max(0, disableFor - Time.Delta);

    protected override void OnContactEnter(in Contact contact)
    {
        if (Layer.ContainsObjectLayer(contact.Other.Entity))
            SpawnSpark(contact.Point, contact.Normal);
    }
}

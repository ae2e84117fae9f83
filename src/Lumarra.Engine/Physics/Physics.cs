namespace Lumarra.Engine;

/// <summary>The simulation's settings, and questions about the colliders in it. No query allocates.</summary>
public static partial class Physics
{
    private static readonly uint[] apartLayers = new uint[Layers.Count];

    public static Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Says whether colliders on two layers touch and trigger each other. At first all do.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        apartLayers[first] = collide ? apartLayers[first] & ~(1u << second) : apartLayers[first] | 1u << second;
        apartLayers[second] = collide ? apartLayers[second] & ~(1u << first) : apartLayers[second] | 1u << first;
    }

    public static bool LayersCollide(int first, int second) => (apartLayers[first] & 1u << second) == 0;

    private static bool Accepts(Collider collider, LayerMask? mask, bool triggers) =>
        (triggers || !collider.IsTrigger) && (mask ?? LayerMask.Castable).Contains(collider.Entity.Layer);
}

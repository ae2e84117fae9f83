namespace Lumarra;

/// <summary>Which effect plays where a body moves over a surface. All users of one mapping share its pools and limits.</summary>
public sealed class MaterialHitEffectMapping : Asset
{
    public List<MappingItem> items = [];

    private Dictionary<Asset, MappingItem>? map;
    private Dictionary<Asset, MappingItem>? phyMap;

    public MappingItem? Get(Material mat) => (map ??= Lookup(item => item.material)).GetValueOrDefault(mat);

    public MappingItem? Get(PhysicMaterial mat) => (phyMap ??= Lookup(item => item.physicMaterial)).GetValueOrDefault(mat);

    /// <summary>Of two items for one material, the first counts.</summary>
    private Dictionary<Asset, MappingItem> Lookup(Func<MappingItem, Asset?> keyOf) =>
        items.Where(item => item.effect is not null && keyOf(item) is not null).DistinctBy(keyOf).ToDictionary(item => keyOf(item)!);

    public sealed class MappingItem
    {
        public readonly Queue<Entity> pool = [];

        public Material? material;
        public PhysicMaterial? physicMaterial;
        public Template? effect;
        public float effectTimeout;

        /// <summary>0 for no minimum.</summary>
        public float minVelocity;

        /// <summary>0 for no limit.</summary>
        public int maxActive;

        /// <summary>Whether the effect follows the body, which then has one at most.</summary>
        public bool attachToObject;

        public int currentActive;
    }
}

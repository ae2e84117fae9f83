/*
 * Turns a signed amount of travel into wheel rotation and texture scrolling. UpdateVisuals calls
 * Update on the wheels and the tracks, and both scale the travel by GetDirForce for their side. A
 * track needs Start first, which gives it its owner and collects the renderers that use its
 * material. Its Update then computes a shift, which ApplyValues adds to the overrides of each
 * collected material slot.
 */
namespace Lumarra;

public sealed partial class TracksTwisterRotation
{
    public sealed class WheelData
    {
        public Vector3 localAxis = Vector3.UnitZ;
        public float speed = 10;
        public WheelSide side;
        public Transform transform = null!;

        public void Update(float realDelta, float direction)
        {
            var turn = Quaternion.Euler(localAxis * speed * realDelta * GetDirForce(side, direction));
            // The rotation builds on its own last value, so normalizing keeps rounding errors from
            // piling up.
            transform.LocalRotation = (transform.LocalRotation * turn).Normalized;
        }
    }

    public sealed class TrackData
    {
        [MaterialName(typeof(Renderer))]
        public string materialName = "";
        public string vectorName = "_MainTex_ST";
        public float speedx = 1;
        public float speedy;
        public WheelSide side;

        private TracksTwisterRotation twistedTracksRotation = null!;
        private (Renderer Renderer, int Slot)[] CachedRenderers = [];
        private Vector2 uvOffset;

        public void Start(TracksTwisterRotation twistedTracksRotation)
        {
            this.twistedTracksRotation = twistedTracksRotation;
            CollectRenderers();
        }

        /// <summary>
        /// Takes a snapshot, dropping renderers without the material, whose slot is negative. Call
        /// it again after renderers or materials change.
        /// </summary>
        public void CollectRenderers() => CachedRenderers =
        [
            .. twistedTracksRotation.Entity.GetAllInChildren<Renderer>()
                .Select(renderer => (renderer, Slot: renderer.SlotOf(materialName)))
                .Where(found => found.Slot >= 0),
        ];

        public void Update(float realDelta, float direction)
        {
            // Holds the shift of this update alone. The running total lives in the overrides, so
            // calling ApplyValues again adds the same shift once more.
            uvOffset = new Vector2(speedx, speedy) * GetDirForce(side, direction) * realDelta;
            if (uvOffset != Vector2.Zero)
            {
                ApplyValues();
            }
        }

        public void ApplyValues()
        {
            foreach (var (renderer, slot) in CachedRenderers)
            {
                if (renderer.Exists)
                {
                    ApplyUVShift(renderer, slot);
                }
            }
        }

        public void ApplyUVShift(Renderer renderer, int matIndex)
        {
            var own = renderer.OverridesAt(matIndex);
            // The override carries the offset reached so far. Before the first shift it is
            // missing, and the material's own value is the start, or else a scale of 1 with no
            // offset. X and Y pass through unchanged.
            var value = own.GetVector(vectorName) ?? renderer.MaterialAt(matIndex).Values.GetVector(vectorName) ?? new Vector4(1, 1, 0, 0);
            own.Set(vectorName, value with { Z = Fraction(value.Z + uvOffset.X), W = Fraction(value.W + uvOffset.Y) });
        }

        /// <summary>
        /// Wraps into the range from 0 up to 1, so that the offset does not grow and lose
        /// precision: 1.25 gives 0.25 and -0.25 gives 0.75.
        /// </summary>
        private static float Fraction(float value) => value - MathF.Floor(value);
    }
}

/*
 * Passes one loudness on to a graphic, a light and materials, after scaling and clamping it;
 * targets that are not set are skipped.
 */
namespace Lumarra;

public sealed partial class SoundSpectrum
{
    /// <summary>Things that brighten with the loudness.</summary>
    public sealed class MouthObject
    {
        public Visual? graphic;
        public Renderer? meshRenderer;
        public Material? material;
        public Light? light;
        public string materialName = "";
        public string valueName = "";
        public Vector2 minMaxRange = new(0, 1);
        public float valuePower = 1;

        private Material? meshMaterial;

        public float Value
        {
            set
            {
                // With a power of 2 and a range of 0 to 1, a loudness of 0.3 gives 0.6 and one of
                // 0.7 is held at 1.
                float amount = Maths.Clamp(valuePower * value, minMaxRange.X, minMaxRange.Y);
                graphic.Live?.Alpha = amount;
                light.Live?.Intensity = amount;
                material?.Values.Set(valueName, amount);
                (meshMaterial ??= FindMeshMaterial())?.Values.Set(valueName, amount);
            }
        }

        /// <summary>
        /// Finds the renderer's first material of the given name. A find is kept, while null makes
        /// the next assignment search again.
        /// </summary>
        private Material? FindMeshMaterial()
        {
            foreach (var candidate in meshRenderer.Live?.Materials ?? [])
            {
                if (candidate.Name == materialName)
                {
                    return candidate;
                }
            }

            return null;
        }
    }
}

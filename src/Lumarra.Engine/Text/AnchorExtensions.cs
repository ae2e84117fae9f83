namespace Lumarra.Engine;

public static class AnchorExtensions
{
    extension(Anchor anchor)
    {
        /// <summary>The point in a unit square whose (0, 0) is at the bottom left.</summary>
        public Vector2 Point => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);

        /// <summary>The anchor with left and right exchanged.</summary>
        public Anchor Mirrored => (Anchor)((int)anchor / 3 * 3 + 2 - (int)anchor % 3);
    }
}

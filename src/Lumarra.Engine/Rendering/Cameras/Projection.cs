/*
 * Builds the matrices that Camera.WorldToClip applies after the view matrix, laid out for row
 * vectors.
 */
namespace Lumarra.Engine;

/// <summary>Left-handed projections into a clip space that runs from -1 to 1 on every axis.</summary>
internal static class Projection
{
    public static Matrix4x4 Perspective(float degrees, float aspect, float near, float far)
    {
        var scale = 1 / MathF.Tan(float.DegreesToRadians(degrees) / 2);
        // M34 copies the view depth into w for the divide: with near 1 and far 3, z becomes 2z -
        // 3, giving -1/1 and 3/3.
        return new Matrix4x4
        {
            M11 = scale / aspect,
            M22 = scale,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    /// <summary>
    /// Here w stays 1, so size does not depend on depth.
    /// </summary>
    public static Matrix4x4 Parallel(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (halfHeight * aspect),
        M22 = 1 / halfHeight,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}

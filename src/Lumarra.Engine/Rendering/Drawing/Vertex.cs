/*
 * Holds one corner of a triangle in sequential layout, so the order and types of the fields are
 * part of what the device reads.
 */
using System.Runtime.InteropServices;

namespace Lumarra.Engine;

/// <summary>A vertex as the graphics device reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector2 uv, Pixel color)
{
    public Vector3 Position = position;
    public Vector3 Normal = Vector3.UnitY;
    public Vector2 Uv = uv;
    public Pixel Color = color;
    public Finish Finish;

    public Vertex(Vector2 position, Vector2 uv, Pixel color)
        : this(new Vector3(position, 0), uv, color)
    {
    }
}

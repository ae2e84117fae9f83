namespace Lumarra.Engine;

/// <summary>Where particles start, and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the radius, along the up axis, within the cone angle.</summary>
    Cone,

    /// <summary>From within the radius, outwards.</summary>
    Sphere,

    /// <summary>From within the box, along the up axis, within the cone angle.</summary>
    Box,

    /// <summary>From a level circle of the radius, outwards.</summary>
    Ring,

    /// <summary>From the vertices of another renderer's mesh, along their normals.</summary>
    Mesh,
}

namespace Lumarra.Content;

/// <summary>One rigid piece of a robot.</summary>
/// <param name="Name">By which clips address it.</param>
/// <param name="Parent">What it hangs on; none for the chassis.</param>
/// <param name="Pivot">Where its mesh's origin is at rest, measured from the ground below the robot.</param>
/// <param name="Mesh">Its shape.</param>
/// <param name="Material">Decides which colours of a scheme it takes.</param>
public sealed record RobotPart(string Name, RobotPart? Parent, Vector3 Pivot, Mesh Mesh, Material Material)
{
    /// <summary>Its shape with fewer sides to its round shapes, for seeing from afar; none when it has no other.</summary>
    public Mesh? Coarse { get; init; }

    /// <summary>Its shape with fewer sides still, for a whole robot merged into one mesh far away; none when it has no other.</summary>
    public Mesh? Far { get; init; }

    /// <summary>Adds the components that it needs of its own.</summary>
    public Action<Entity>? Fit { get; set; }
}

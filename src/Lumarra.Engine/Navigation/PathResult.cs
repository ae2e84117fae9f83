namespace Lumarra.Engine;

/// <summary>How far a path gets.</summary>
public enum PathResult
{
    /// <summary>There is no walkable ground near the start; the path is a straight line.</summary>
    NoGround,

    /// <summary>The goal cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,

    /// <summary>The path ends at the goal, or on the ground beside it when it lies in an obstacle.</summary>
    Complete,
}

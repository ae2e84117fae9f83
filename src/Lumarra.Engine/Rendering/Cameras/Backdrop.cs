namespace Lumarra.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's background colour, which may be transparent.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    None,

    /// <summary>The camera's <see cref="Camera.Picture"/>, copied whole, or its background colour until it has one.</summary>
    Picture,
}

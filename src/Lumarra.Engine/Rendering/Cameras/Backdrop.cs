namespace Lumarra.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's background colour, which may be transparent.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    None,
}

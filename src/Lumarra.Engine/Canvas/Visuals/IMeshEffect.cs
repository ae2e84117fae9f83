namespace Lumarra.Engine;

/// <summary>
/// A component that reworks the mesh of the visual beside it each time that is built. Call <see cref="Visual.Rebuild"/> when
/// the effect's own settings change.
/// </summary>
public interface IMeshEffect
{
    void Apply(UiMesh mesh);
}

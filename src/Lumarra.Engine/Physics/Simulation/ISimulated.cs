namespace Lumarra.Engine;

/// <summary>A component whose changes the simulation takes over in one go, before the next query or step.</summary>
internal interface ISimulated
{
    void CatchUp();
}

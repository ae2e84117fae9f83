namespace Lumarra.Engine;

/// <summary>Names what a collider is made of, so that the game can tell surfaces apart.</summary>
public sealed class PhysicMaterial : Asset;

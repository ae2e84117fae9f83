namespace Lumarra.Engine;

/// <summary>Marks a non-public field of a component that <see cref="Entity.Clone(Entity?)"/> carries over to the copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

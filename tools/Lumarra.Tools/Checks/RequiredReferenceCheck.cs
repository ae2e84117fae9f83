/*
 * Reads each component's public instance fields by reflection and reports those that hold null
 * although their declared type forbids it, keeping the list of such fields per component type so
 * that the nullability lookup runs once for each.
 */
using System.Reflection;

namespace Lumarra.Tools;

/// <summary>A component's public reference that is not declared nullable must be set by whoever places the component.</summary>
internal sealed class RequiredReferenceCheck : IContentCheck
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, FieldInfo[]> required = [];

    public IEnumerable<string> CheckTree(IReadOnlyList<Entity> entities) =>
        from entity in entities
        from component in entity.Components
        from field in RequiredOf(component.GetType())
        where field.GetValue(component) is null
        select $"{entity.Transform.Path}: {component.GetType().Name}.{field.Name} is not set";

    private FieldInfo[] RequiredOf(Type type)
    {
        if (!required.TryGetValue(type, out var fields))
        {
            // A field declared string is required, while string? is not; value types, int? among
            // them, are skipped, as are fields compiled without nullable annotations, whose state
            // is Unknown.
            required[type] = fields = Array.FindAll(
                type.GetFields(BindingFlags.Instance | BindingFlags.Public),
                field => !field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull);
        }

        return fields;
    }
}

using System.Reflection;

namespace Lumarra.Engine;

/// <summary>Says which fields of a class a clone takes over.</summary>
internal static class CopiedFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> Known = [];

    /// <summary>A component's settings, without its private running state; every field of any other class.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (Known.TryGetValue(type, out var fields))
        {
            return fields;
        }

        bool settingsOnly = type.IsAssignableTo(typeof(Component));
        var inherited = type.BaseType is { } parent ? Of(parent) : [];
        return Known[type] = [.. inherited, .. type.GetFields(Declared).Where(field => !settingsOnly || IsSetting(field))];
    }

    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
        {
            return true;
        }

        // The compiler names a property's backing field "<Property>k__BackingField".
        var property = field.Name.StartsWith('<') ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
    }
}

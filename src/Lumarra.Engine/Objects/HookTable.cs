/*
 * Finds overridden hooks by reflection and caches them as flags per class, built on those of its
 * base class.
 */
using System.Reflection;

namespace Lumarra.Engine;

/// <summary>Works out, once per class, which hooks it overrides.</summary>
internal static class HookTable
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The entry for Component ends the recursion in Of.
    /// </summary>
    private static readonly Dictionary<Type, Hook> Known = new() { [typeof(Component)] = Hook.None };

    public static Hook Of(Type type)
    {
        if (Known.TryGetValue(type, out var hooks))
        {
            return hooks;
        }

        hooks = Of(type.BaseType!);
        foreach (var method in type.GetMethods(Declared))
        {
            // OnUpdate loses two letters and parses as Hook.Update; an override of OnLayerChanged
            // matches no member and is passed over.
            if (method.GetBaseDefinition().DeclaringType == typeof(Component) && Enum.TryParse(method.Name.AsSpan(2), out Hook hook))
            {
                hooks |= hook;
            }
        }

        return Known[type] = hooks;
    }
}

using System.Collections;
using System.Reflection;

namespace Lumarra.Engine;

/// <summary>
/// Lets the statics of the engine and of the code built on it go of destroyed objects once a scene is left, so that a
/// singleton, a registry or an event handler that outlived its scene does not keep that whole scene alive: static fields
/// that hold a destroyed object are cleared, destroyed objects leave static lists, and handlers of destroyed objects leave
/// static events. Such a reference already counted as absent, so no reader sees a difference.
/// </summary>
internal static class StaticSweep
{
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly List<FieldInfo> Objects = [], Lists = [], Handlers = [];

    public static void Run()
    {
        ScanNewAssemblies();
        foreach (var field in Objects)
        {
            if (Read(field) is SceneObject { IsDestroyed: true })
            {
                field.SetValue(null, null);
            }
        }

        foreach (var field in Lists)
        {
            if (Read(field) is IList list)
            {
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    if (list[i] is SceneObject { IsDestroyed: true })
                    {
                        list.RemoveAt(i);
                    }
                }
            }
        }

        foreach (var field in Handlers)
        {
            if (Read(field) is Delegate handlers && WithoutDestroyed(handlers) is var kept && kept != handlers)
            {
                field.SetValue(null, kept);
            }
        }
    }

    // Reading a static runs its class's initializer if nothing has yet; one that fails holds nothing.
    private static object? Read(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    private static Delegate? WithoutDestroyed(Delegate handlers)
    {
        Delegate? kept = handlers;
        foreach (var handler in handlers.GetInvocationList())
        {
            if (handler.Target is SceneObject { IsDestroyed: true })
            {
                kept = Delegate.Remove(kept, handler);
            }
        }

        return kept;
    }

    private static void ScanNewAssemblies()
    {
        var engine = typeof(SceneObject).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.IsDynamic && Scanned.Add(assembly)
                && (assembly == engine || assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name)))
            {
                Scan(assembly);
            }
        }
    }

    private static void Scan(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in Types(assembly))
        {
            // Generic definitions have no statics of their own, and the compiler's cached lambdas hold no object of a scene.
            if (type.ContainsGenericParameters || type.Name.StartsWith('<'))
            {
                continue;
            }

            foreach (var field in type.GetFields(Statics))
            {
                var kind = field.FieldType;
                if (field.IsLiteral || kind.ContainsGenericParameters)
                {
                    continue;
                }

                if (typeof(SceneObject).IsAssignableFrom(kind) && !field.IsInitOnly)
                {
                    Objects.Add(field);
                }
                else if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(List<>)
                    && typeof(SceneObject).IsAssignableFrom(kind.GetGenericArguments()[0]))
                {
                    Lists.Add(field);
                }
                else if (typeof(Delegate).IsAssignableFrom(kind) && !field.IsInitOnly)
                {
                    Handlers.Add(field);
                }
            }
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}

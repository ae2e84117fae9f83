namespace Lumarra.Engine;

/// <summary>Holds back the hooks of new components until a whole tree and its references exist.</summary>
public static class Construction
{
    private static List<Component>? held;

    /// <summary>True while a template's prototype is being built.</summary>
    internal static bool IsInert { get; private set; }

    /// <summary>Runs a builder, then creates and enables the components that it added, in the order of adding.</summary>
    public static T Build<T>(Func<T> builder)
    {
        if (held is not null)
        {
            return builder();
        }

        var components = held = [];
        T result;
        try
        {
            result = builder();
        }
        finally
        {
            held = null;
        }

        components.ForEach(static component => component.Wake());
        return result;
    }

    /// <summary>Runs a builder whose objects join no scene and never wake.</summary>
    internal static T BuildInert<T>(Func<T> builder)
    {
        var outer = (held, IsInert);
        (held, IsInert) = ([], true);
        try
        {
            return builder();
        }
        finally
        {
            (held, IsInert) = outer;
        }
    }

    internal static bool Hold(Component component)
    {
        held?.Add(component);
        return held is not null;
    }
}

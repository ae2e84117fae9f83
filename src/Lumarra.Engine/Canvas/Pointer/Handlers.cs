namespace Lumarra.Engine;

/// <summary>Finds and calls the live components that implement a pointer interface.</summary>
internal static class Handlers
{
    /// <summary>The entity, or its nearest ancestor, that has such a component.</summary>
    public static Entity? Nearest<T>(Entity? entity)
    {
        for (; entity.Exists; entity = entity.Transform.Parent?.Entity)
        {
            for (int i = 0; i < entity.Components.Count; i++)
            {
                if (entity.Components[i] is T and Component { IsLive: true })
                {
                    return entity;
                }
            }
        }

        return null;
    }

    public static void Send<T>(Entity? entity, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; entity.Exists && i < entity.Components.Count; i++)
        {
            try
            {
                if (entity.Components[i] is T handler and Component { IsLive: true })
                {
                    call(handler, pointer);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

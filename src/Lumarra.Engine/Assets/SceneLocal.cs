namespace Lumarra.Engine;

/// <summary>
/// A value made when it is first asked for and let go of when the scenes are replaced: for what the objects of one scene share
/// (a model's parts, a drawn picture) and the next scene makes again if it needs it. Whoever took the value keeps it.
/// </summary>
public sealed class SceneLocal<T>(Func<T> make) : SceneLocal where T : class
{
    private T? value;

    public T Value => value ?? Made();

    private protected override void Drop() => value = null;

    private T Made()
    {
        value = make();
        Hold(this);
        return value;
    }
}

/// <summary>The values of <see cref="SceneLocal{T}"/> that the current scenes made.</summary>
public abstract class SceneLocal
{
    private static readonly List<SceneLocal> Held = [];

    private protected SceneLocal()
    {
    }

    /// <summary>Lets go of every value made since the scenes were last replaced.</summary>
    internal static void DropAll()
    {
        foreach (var local in Held)
        {
            local.Drop();
        }

        Held.Clear();
    }

    private protected static void Hold(SceneLocal local) => Held.Add(local);

    private protected abstract void Drop();
}

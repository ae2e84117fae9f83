namespace Lumarra;

/// <summary>A component of which there is one for the whole run: found or made on first use, and kept across scenes.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance.Exists ? _instance : _instance = Find.First<T>() ?? new Entity(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (_instance.Exists && _instance != this)
        {
            Entity.Destroy();
            return;
        }

        _instance = (T)this;
        Entity.KeepAcrossScenes();
    }
}

namespace ZV.Race;

/// <summary>The one component of its kind in the game: made when first asked for, and kept across scenes.</summary>
public abstract class SingletonDontDestroy<T> : Component where T : SingletonDontDestroy<T>, new()
{
    private static T? instance;

    public static T Instance => instance = instance.Live ?? Find.First<T>() ?? new Entity(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (instance.Exists && instance != this)
        {
            Entity.Destroy();
            return;
        }

        instance = (T)this;
        Entity.KeepAcrossScenes();
    }
}

namespace ZV.Race;

/// <summary>The one component of its kind in a scene. A second destroys its own object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance.Exists)
        {
            Entity.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}

namespace ZV.Race;

/// <summary>Changes between the ship race's own scenes, without the loading screen.</summary>
public sealed class LoadScene : Singleton<LoadScene>
{
    public Entity LoaderBack = null!;

    public void LoadByName(string missionName)
    {
        LoaderBack.Active = true;
        Scenes.Load(missionName);
    }

    public void ReloadScene()
    {
        Time.Scale = 1;
        LoadByName(Scenes.Current);
    }
}

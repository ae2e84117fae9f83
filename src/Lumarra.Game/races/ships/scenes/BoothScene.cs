namespace ZV.Race;

/// <summary>An entry scene that starts the menu music and leads straight on.</summary>
public sealed class BoothScene : Component
{
    public string sceneNameForLoad = "";

    protected override void OnStart()
    {
        (Screen.StaysAwake, Time.PhysicsStep) = (true, 1f / 60);
        AudioManager.Instance.Live?.PlayMusic("menu");
        LoadScene.Instance.Live?.LoadByName(sceneNameForLoad);
    }
}

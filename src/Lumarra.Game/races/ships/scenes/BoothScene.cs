using Lumarra;

namespace ZV.Race;

/// <summary>The way into the ship race's menus: it readies what they and the races need, starts the menu music and leads straight on.</summary>
public sealed class BoothScene : Component
{
    public string sceneNameForLoad = "";

    protected override void OnStart()
    {
        (Screen.StaysAwake, Time.PhysicsStep) = (true, 1f / 60);
        Scenes.Loaded -= LeaveRaces;
        Scenes.Loaded += LeaveRaces;
        AudioManager.Instance.Live?.PlayMusic("menu");
        LoadScene.Instance.Live?.LoadByName(sceneNameForLoad);
    }

    // What the booth set lasts through the ship race's scenes, each of which holds the race's settings; elsewhere the screen may sleep
    // and physics steps as ever, unless a scene asks otherwise when it starts.
    private static void LeaveRaces(string scene)
    {
        if (GameManager.Instance.Exists)
        {
            return;
        }

        Scenes.Loaded -= LeaveRaces;
        (Screen.StaysAwake, Time.PhysicsStep) = (false, ConfigFile.fixedDeltaTime);
    }
}

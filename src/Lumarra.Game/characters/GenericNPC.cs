namespace Lumarra;

/// <summary>A character of the fair.</summary>
public partial class GenericNPC : Component
{
    /// <summary>The enabled characters, in the order in which they were enabled.</summary>
    public static readonly List<GenericNPC> all = [];

    /// <summary>While this is false, no talk starts and none is offered.</summary>
    public static bool CanTalk = true;

    /// <summary>A localization key.</summary>
    public string npcName = "";

    public bool enableTalk = true;

    /// <summary>Whether coming near offers the talk button, rather than start the talk at once.</summary>
    public bool clickToTalk;

    public bool interacting;
    public Transform? cameraPos;
    public float distanceToStartTalk = 4;
    public float distanceToExitTalk = 5;
    public bool talkingCameraAvoidObstacle = true;

    public Camera? PlayerCam => PlayerController.Instance.Live?.Camera;

    public virtual bool InsidePlayerCamera() =>
        PlayerCam.Live?.WorldToViewport(Transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public virtual void StartInteraction()
    {
        clickToTalk = true;
        var source = talkingCameraAvoidObstacle ? Transform : null;
        PlayerController.Instance.Live?.StartInteraction(cameraPos, 60, 1, _ => interacting = true, source, hidePlayer: true);
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}

namespace Lumarra;

/// <summary>Shows its object on the map, in one of three looks: unrevealed, plain, or active as the current objective.</summary>
public sealed class MiniMapMarker : Component
{
    /// <summary>The place's name; the object's own name serves if this is empty.</summary>
    [Localize]
    public string mapName = "";

    public Transform? target;
    public Template? markerTemplate;
    public Template? activeTemplate;
    public Template? arrowTemplate;
    public Template? unrevealedTemplate;
    public bool noArrow;
    public Entity? visualActiveWorldObject;

    /// <summary>At 0 or less, an unrevealed marker is revealed at once.</summary>
    public float revealDistance = -1;

    public bool canTeleport;
    public Transform? teleportTarget;

    /// <summary>Takes the robot there in the place's own way; when set, it stands in for the landing point.</summary>
    public Action? teleportAction;

    private Template? look;
    private Entity? arrow;
    private bool isShown;
    private bool isActive;
    private bool isRevealed = true;

    /// <summary>What stands for the marker on the map at present.</summary>
    public Transform? markerTransform { get; private set; }

    public bool visible
    {
        set
        {
            isShown = value;
            CreateObjects();
        }
    }

    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            CreateObjects();
        }
    }

    public bool IsRevealed
    {
        get => isRevealed;
        set
        {
            (isRevealed, isActive) = (value, isActive && (value || !isRevealed));
            CreateObjects();
        }
    }

    public void show() => visible = true;

    public void hide() => visible = false;

    /// <summary>Brings the map's and the world's objects in line with the marker's state.</summary>
    public void CreateObjects()
    {
        var wanted = !isShown ? null : isActive && activeTemplate is not null ? activeTemplate : isRevealed ? markerTemplate : unrevealedTemplate;
        if (wanted != look)
        {
            markerTransform.Live?.Entity.DestroyNow();
            (look, markerTransform) = (wanted, wanted?.Spawn().Transform);
        }

        visualActiveWorldObject.Live?.SetActive(isShown && isActive);
        if (isShown)
        {
            MiniMapController.AddMarker(this);
        }
        else
        {
            MiniMapController.RemoveMarker(this);
        }

        arrow.Live?.SetActive(false);
    }

    /// <summary>Shows the arrow at the player's marker, or without one hides it.</summary>
    internal void PointFrom(Transform? player, Vector3 direction, Template? generalArrow)
    {
        if (player is not null)
        {
            arrow = arrow.Live ?? (arrowTemplate ?? generalArrow)?.Spawn(player.Entity);
            arrow.Live?.Transform.SetPose(player.Position, Quaternion.Look(direction));
        }

        arrow.Live?.SetActive(player is not null);
    }

    protected override void OnCreate() => target = target.Live ?? Transform;

    protected override void OnEnable() => show();

    protected override void OnDisable() => hide();

    protected override void OnDestroy() => arrow.Live?.DestroyNow();
}

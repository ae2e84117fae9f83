/*
 * Holds what the fair's characters share: the list of enabled ones, the reset, the tests of where
 * the player is, and the hiding of renderers. OnCreate finds the agent and the animator, then
 * OnStart lets the agent drive the position and sets off along the character's own path. From then
 * on OnUpdate decides, while the character has the objective and is not talking, whether it stands
 * and faces the player or walks on.
 */
namespace Lumarra;

/// <summary>A character of the fair: it walks, turns to the player while it holds the objective, and talks.</summary>
public partial class GenericNPC : Component
{
    /// <summary>The dialogue of a character that has nothing particular to say.</summary>
    public const string AutoStage = "Auto";

    /// <summary>A localization key.</summary>
    [Localize]
    public string npcName = "";

    public Sprite? avatar;
    public StateAnimator? animator;
    public bool triggeringPlayer;
    public float lookPlayerAtDistance = 10;

    private List<Renderer>? _renderers;

    /// <summary>The enabled characters, in the order in which they were enabled.</summary>
    public static List<GenericNPC> all { get; } = [];

    public Camera? PlayerCam => PlayerController.Instance.Live?.Camera;

    public bool HasObjective
    {
        get;
        set
        {
            // Clearing the objective must resume the walk here, because OnUpdate returns early
            // without one and would leave its own pause in force.
            if (!(field = value))
            {
                ResumeMove();
            }
        }
    }

    protected static Transform? Player => PlayerController.Instance.Live?.PlayerTransform.Live;

    public virtual void ResetNPC()
    {
        (enableTalk, clickToTalk, HasObjective, Stage) = (true, true, false, AutoStage);
        Get<MiniMapMarker>()?.IsActive = false;
    }

    /// <summary>
    /// The viewport runs from 0 to 1 both ways, and a positive Z lies in front of the camera. Only
    /// the character's position is tested, not its outline or what stands before it. Without a
    /// camera the answer is false.
    /// </summary>
    public virtual bool InsidePlayerCamera() =>
        PlayerCam?.WorldToViewport(Transform.Position) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    public virtual bool WithinDistance(float dist) => Player is { } player && Vector3.Distance(Transform.Position, player.Position) < dist;

    public void LookDirection(Vector3 dir, float duration)
    {
        if (duration > 0)
        {
            Transform.TurnTo(Quaternion.Look(dir.Flat), duration);
        }
        else
        {
            Transform.Forward = dir.Flat;
        }
    }

    /// <summary>Whether <see cref="HideRenderers"/> holds its parts hidden now.</summary>
    public bool RenderersHidden => _renderers is not null;

    /// <summary>
    /// Only parts enabled at the first call are remembered, so ShowRenderers does not switch on
    /// those that were already off. A repeated call keeps that first list.
    /// </summary>
    public void HideRenderers() => (_renderers ??= GetAllInChildren<Renderer>().FindAll(part => part.Enabled)).ForEach(part => part.Enabled = false);

    public void ShowRenderers()
    {
        _renderers?.ForEach(part => part.Enabled = true);
        _renderers = null;
    }

    protected override void OnCreate() => (Agent, animator) = (Get<NavAgent>(), animator.Live ?? GetInChildren<StateAnimator>());

    protected override void OnEnable() => all.Add(this);

    protected override void OnStart()
    {
        Agent.Live?.DrivesPosition = true;
        FollowOwnPath();
    }

    protected override void OnUpdate()
    {
        // During a talk the walk is left alone, or the last branch could undo the pause that
        // StartInteraction made.
        if (!HasObjective || interacting)
        {
            return;
        }

        if (InsidePlayerCamera() && WithinDistance(lookPlayerAtDistance))
        {
            PauseMove();
            // Each frame covers half of the remaining turn: 90 degrees off becomes 45, then 22.5.
            Transform.Rotation = Quaternion.BlendLinear(Transform.Rotation, Quaternion.Look((Player!.Position - Transform.Position).Flat), 0.5f);
        }
        else
        {
            ResumeMove();
        }
    }

    protected override void OnDisable() => all.Remove(this);
}

/*
 * Opens and closes the skill tree by switching its own object on and off, so that OnEnable and
 * OnDisable do the real work. Opening swaps the main camera for the tree's, starts the core's
 * drift and stops the player from walking; closing hides the core and gives camera and player
 * back. Node views have their node shown through this class, and an info panel calls Refresh here
 * after a purchase so that the views follow.
 */
namespace Lumarra;

/// <summary>The skill tree's screen, which is open while its object is active.</summary>
public sealed partial class SkillTreeUI2 : Component
{
    private const float ErrorSeconds = 5;

    public MeshFOWPlane fow = null!;
    public Camera camera = null!;
    public SkillTreeNodeDetail2? nodeDetailUi;
    public SkillTreeUnlockInfoUI2 nodeInfo = null!;
    public SkillTreeUnlockInfoUI2 subNodeInfo = null!;
    public SkillTreeUnlockInfoUI2? errorInfo;
    public Template unlockSkillEffect = null!;
    public Entity? newNodeAvailableEffect;

    /// <summary>Raised when the open screen is closed, but not when a load puts it away.</summary>
    public Signal onClosed = new();

    /// <summary>
    /// Holds -1 until the first error, and is handed to Cancel even then.
    /// </summary>
    private int errorTimer = -1;
    private Camera? origCam;
    /// <summary>
    /// Set only if the player could walk when the screen opened, so that closing does not free one
    /// who was already held.
    /// </summary>
    private PlayerController? heldPlayer;

    public static SkillTreeUI2? instance { get => field.Live; private set; }

    public List<SkillTreeNodeUI2> nodes => Entity.GetAllInChildren<SkillTreeNodeUI2>();

    public void Show() => Show(checkPlayerState: true);

    public void Show(bool checkPlayerState)
    {
        // A cutscene keeps the screen shut even when the caller waives the check on the player.
        if ((checkPlayerState && PlayerController.Instance.Live is { IsInteracting: true }) || GenericCutScene.IsPlaying)
        {
            return;
        }

        Entity.Active = true;
        newNodeAvailableEffect.Live?.SetActive(false);
        nodeInfo.Close();
        subNodeInfo.Close();
    }

    public void Hide()
    {
        // Read before the switch, so that hiding a screen already closed raises nothing.
        bool wasOpen = Entity.Active;
        Entity.Active = false;
        if (wasOpen && !SaveGameSystem.IsLoading)
        {
            onClosed.Raise();
        }
    }

    public void Refresh()
    {
        nodes.ForEach(view => view.Refresh());
        // Closed panels are skipped, since showing a node in one refreshes it anyway.
        foreach (var panel in new[] { nodeInfo, subNodeInfo }.Where(panel => panel.Entity.Active))
        {
            panel.Refresh();
        }
    }

    public void ShowNodeInfo(SkillTreeNodeUI2 view)
    {
        // A node with a maxLevel of 0 or 1 goes to subNodeInfo, one with 2 or more to nodeInfo;
        // the other panel is closed so that the two never describe different nodes.
        var (shown, other) = view.TreeNode.maxLevel < 2 ? (subNodeInfo, nodeInfo) : (nodeInfo, subNodeInfo);
        other.Close();
        shown.Show(view.TreeNode);
    }

    public void ShowNodeDetail(SkillTreeNodeUI2 view)
    {
        if (view.TreeNode is { locked: false, IsAvailable: true })
        {
            nodeDetailUi.Live?.Show(this, view);
        }
    }

    public void ShowError(string err, string extra)
    {
        if (errorInfo.Exists)
        {
            // Without this, an error shown 3 seconds after another would be closed by the first
            // one's timer after only 2.
            TimerUtil.Cancel(errorTimer);
            errorInfo.Show(err, extra);
            errorTimer = TimerUtil.DelayCall(ErrorSeconds, () => errorInfo.Live?.Close());
        }
    }

    public void ShowUnlockSkillEffect(SkillTreeNode node) => unlockSkillEffect.Spawn().Require<UIUnlockSkillEffect>().Init(node.name);

    protected override void OnCreate()
    {
        list = new OrderedList<UiRect>([.. points]);
        instance = this;
        // Held from creation to destruction, unlike OnUpdatedSkill, which is heard only while the
        // screen is open.
        GenericCallBack.OnLoadSaveGame += OnLoadSaveGame;
    }

    protected override void OnStart() => HangCoreOnMap();

    protected override void OnEnable()
    {
        GenericCallBack.OnUpdatedSkill += OnUpdatedSkill;
        // Taken before the tree's own camera comes on, so that OnDisable restores the camera that
        // was in use.
        origCam = Camera.Main;
        origCam.Live?.Enabled = false;
        camera.Entity.Active = true;
        moveOp = Run(MoveCore());

        // The keys would go on driving the robot behind the screen.
        heldPlayer = PlayerController.Instance.Live is { Walkable: true } player ? player : null;
        heldPlayer.Live?.Walkable = false;
    }

    protected override void OnDisable()
    {
        GenericCallBack.OnUpdatedSkill -= OnUpdatedSkill;
        coreObj.Live?.Entity.Active = false;
        camera.Live?.Entity.Active = false;
        origCam.Live?.Enabled = true;
        heldPlayer.Live?.Walkable = true;
    }

    protected override void OnDestroy() => GenericCallBack.OnLoadSaveGame -= OnLoadSaveGame;

    private void OnLoadSaveGame(SaveGameSystem.SaveInfo save) => Hide();
}

namespace Lumarra;

public abstract partial class GenericPuzzle
{
    /// <summary>Seconds for which a replayed puzzle stays in sight after its win.</summary>
    public float hideDelay = 15;

    private List<Renderer> renderers = [];
    private Routine? hidingCoroutine;

    public ObjectID? objectID { get; private set; }

    /// <summary>Whether this is a ghost from another player's recording.</summary>
    public bool IsReplayed => objectID.Live is { IsReplayed: true };

    /// <summary>Shows a ghost while it is played. Otherwise hides it: at once, or with any delay after <see cref="hideDelay"/>.</summary>
    public void UpdateVisibility(float delay)
    {
        if (!IsReplayed)
        {
            return;
        }

        Log.Info($"objectID.Session.IsReplay == {IsReplayed}");
        if (gameState == GameState.Playing)
        {
            hidingCoroutine?.Stop();
            hidingCoroutine = null;
            ReplayShow();
        }
        else if (delay == 0)
        {
            ReplayHide();
        }
        else
        {
            hidingCoroutine ??= Run(HideLater());
        }
    }

    public void ReplayShow() => renderers.ForEach(part => part.Live?.Enabled = true);

    public void ReplayHide()
    {
        ReplayShow();
        renderers = GetAllInChildren<Renderer>().FindAll(part => part.Enabled);
        renderers.ForEach(part => part.Enabled = false);
    }

    // At once, rather than in a routine that waits for the session: the opening cut scene hides the fair, which would end that.
    private void JoinRecording()
    {
        objectID = Get<ObjectID>();
        objectID.Live?.RegisterComponentField(this, nameof(gameState), UpdateGameStateField, valueInt: (int)gameState);
        UpdateVisibility(0);
    }

    /// <summary>Records the state into its mirror, or in a replay takes it from there.</summary>
    public void UpdateGameStateField(ObjectID.ComponentMirror.FieldMirror mirror, bool get)
    {
        if (get)
        {
            mirror.SetInt((int)gameState);
        }
        else
        {
            gameState = (GameState)mirror.ValueInt;
        }
    }

    private Steps HideLater()
    {
        yield return Wait.Seconds(hideDelay);
        hidingCoroutine = null;
        ReplayHide();
    }
}

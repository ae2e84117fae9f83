/*
 * Connects the edges of a figure as stars are added in turn, and plays hints meanwhile. In
 * AddNode, lastSphereNode is where the stroke stands, and startNewLine says that the next star
 * begins a new stroke. Initialize and Reset clear both, and the routine started in OnEnable
 * chooses its hints from lastSphereNode.
 */
namespace Lumarra;

/// <summary>A figure of stars that may be traced in several strokes. Now and then a star blinks as a hint.</summary>
public sealed class ConstellationGraphManager : NavGraphManager
{
    public const string HintClip = "Hint";

    public float ShowHintEvery = 5;

    private bool startNewLine = true;
    private Routine? playHintCo;
    private SphereNode? lastSphereNode;

    /// <summary>
    /// Refuses a star whose edges are all connected, which includes one with no edges. In a chain
    /// A-B-C, A begins the stroke, B connects A-B and keeps it open because B-C is left, and C
    /// connects B-C and ends it.
    /// </summary>
    public override bool AddNode(SphereNode node, bool handleComplete)
    {
        if (IsTraced(node))
        {
            return false;
        }

        navGraph.Append(node);
        // After a stroke has ended this is still its last star; the startNewLine test keeps it
        // from being joined to the new one.
        var previous = lastSphereNode;
        lastSphereNode = node;
        if (startNewLine)
        {
            Conclude(navGraph.IsComplete(), handleComplete);
            disableCurrentLine = startNewLine = false;
            return true;
        }

        if (navGraph.GetEdge(previous, node) is { Connected: false } edge)
        {
            edge.Connected = true;
            UpdateEdges();
            Conclude(navGraph.IsComplete(), handleComplete);
        }

        if (IsTraced(node))
        {
            RemoveLine();
            disableCurrentLine = startNewLine = true;
        }

        return true;
    }

    public override void Initialize()
    {
        ForgetStroke();
        base.Initialize();
    }

    public override void Reset()
    {
        ForgetStroke();
        Wipe();
        playHintCo?.Stop();
        state = State.None;
    }

    protected override void OnEnable()
    {
        // Keeps two hint routines from running at once.
        playHintCo?.Stop();
        playHintCo = Run(PlayHints());
    }

    private void ForgetStroke()
    {
        startNewLine = true;
        lastSphereNode = null;
    }

    private bool IsTraced(SphereNode star) => navGraph.GetAllEdge(star).TrueForAll(edge => edge.Connected);

    private SphereNode? GetNextNode() =>
        lastSphereNode.Live is { } last ? navGraph.GetAllEdge(last).Find(edge => !edge.Connected)?.Other(last) : null;

    private Steps PlayHints()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(ShowHintEvery);
            if (state == State.Runing && gameManager.Live is { IsPlaying: true })
            {
                // The far end of an open edge at the last star, or else a random star. One that is
                // in the graph already gets no hint this time.
                var star = GetNextNode() ?? Rng.Pick(nodes);
                if (!navGraph.HasNode(star))
                {
                    star.Play(HintClip);
                }
            }
        }
    }
}

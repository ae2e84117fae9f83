/*
 * Mirrors the trail as text for recordings and redraws it from that text in a replay. Live play
 * writes state at each move of the marker. In a replay the callbacks just set flags, and
 * FollowRecording does the work for all changes since its last run, the board before the trail.
 */
namespace Lumarra;

public sealed partial class PowerPuzzleGrid
{
    private bool initDirty;
    private bool stateDirty;

    /// <summary>The trail as it is recorded: two bytes for each cell, newest first, in Base64.</summary>
    public string state { get; private set; } = "";

    private void MirrorTrail()
    {
        if (objectID.Exists)
        {
            objectID.RegisterComponentField(this, nameof(state), UpdateStateField, valueString: state);
            onGameStateChanged += GameStateChanged;
        }
    }

    private void UpdateState()
    {
        // A replay also moves the marker, which would overwrite the recorded text here.
        if (!IsReplayed)
        {
            // A marker that left (1, 0) and then (1, 1) gives the bytes 1, 1, 1, 0. A coordinate
            // has to fit in a byte.
            state = Convert.ToBase64String([.. lastPositions.SelectMany(cell => new[] { (byte)cell.X, (byte)cell.Y })]);
        }
    }

    private void UpdateStateField(ObjectID.ComponentMirror.FieldMirror mirror, bool get)
    {
        if (get)
        {
            mirror.SetString(state);
        }
        else
        {
            (state, stateDirty) = (mirror.ValueString ?? "", true);
        }
    }

    private void GameStateChanged(GameState before, GameState now) => (stateDirty, initDirty) = (true, now == GameState.Playing);

    private void FollowRecording()
    {
        if (initDirty)
        {
            UpdateVisibility(0);
            BuildBoard();
        }

        if (stateDirty)
        {
            if (gameState != GameState.Idle)
            {
                RestoreState();
            }

            UpdateVisibility(gameState == GameState.Won ? hideDelay : 0);
        }

        initDirty = stateDirty = false;
    }

    private void RestoreState()
    {
        ForgetTrail();

        // The text is another player's, so a damaged one shows no trail.
        byte[] bytes = new byte[state.Length];
        // Text that cannot be decoded gives length 0, so the loop is skipped.
        Convert.TryFromBase64String(state, bytes, out int length);
        for (int i = 0; i + 1 < length; i += 2)
        {
            var cell = new Cell(bytes[i], bytes[i + 1]);
            if (i > 0)
            {
                // Cells come newest first, so pos holds the later cell and the piece on this older
                // one points to it.
                FillLastTrail(cell, pos);
            }

            lastPositions.Push(pos = cell);
            OnTrailPuch?.Invoke(cell, default);
        }

        UpdateMarkerPos();
    }
}

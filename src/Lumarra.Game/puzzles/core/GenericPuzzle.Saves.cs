namespace Lumarra;

public abstract partial class GenericPuzzle
{
    private static readonly HashSet<string> LOADING_GROUPS = [];

    protected virtual int SaveVersion => 1;

    public byte[] OnCollectSaveData(string key) => SaveRecord.Write(SaveVersion, Write);

    public void OnLoadSaveData(string key, byte[] data) => SaveRecord.Read(data, SaveVersion, Read);

    /// <summary>Tests the group a frame later, when every member has read its record, and once for them all.</summary>
    public void OnLoadingPuzzleGroup()
    {
        if (puzzleGroup.Length > 0 && LOADING_GROUPS.Add(puzzleGroup))
        {
            TimerUtil.DelayFramesCall(1, TestLoadedGroup);
        }
    }

    /// <summary>Nobody stands at a puzzle after a load, so one that was saved in play comes back waiting for its player.</summary>
    protected static GameState ReadState(BinaryReader reader) =>
        (GameState)reader.ReadInt32() == GameState.Won ? GameState.Won : GameState.Idle;

    protected abstract void Write(BinaryWriter writer);

    protected abstract void Read(BinaryReader reader, int version);

    protected void WriteState(BinaryWriter writer) => writer.Write((int)gameState);

    /// <summary>The last step of a load: a won puzzle looks won again, without being reported as solved.</summary>
    protected void ShowLoadedState(GameState state)
    {
        gameState = state;
        spotMarker.Live?.SetActive(IsOpen);
        if (state == GameState.Won)
        {
            AnimationEvent.Raise();
            OnLoadingPuzzleGroup();
        }
    }

    private void TestLoadedGroup()
    {
        LOADING_GROUPS.Remove(puzzleGroup);
        if (this.Exists && CheckPuzzleGroup())
        {
            AnimationGroupEvent.Raise();
        }
    }

    private void OnLoadSaveGame(SaveGameSystem.SaveInfo save)
    {
        // The load cancels delayed calls, and with them any group test that an earlier load left pending.
        LOADING_GROUPS.Clear();
        if (IsUnderWay && !IsReplayed)
        {
            OnExit();
        }
    }
}

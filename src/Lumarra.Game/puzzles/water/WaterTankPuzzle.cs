namespace Lumarra;

/// <summary>Measuring with three tanks: the right one must be given exactly its target in one pour.</summary>
public sealed partial class WaterTankPuzzle : GenericPuzzle
{
    public WaterTank left = null!;
    public WaterTank center = null!;
    public WaterTank right = null!;
    public int targetRight = 4;
    public Entity? high;
    public Entity? low;
    public Entity? perfect;

    /// <summary>What the last pour left in the right tank. The win test reads only this.</summary>
    private int currentRight;

    protected override Steps StartPuzzle()
    {
        if (!MayStart)
        {
            yield break;
        }

        Halt();
        operation = Run(ResetTanks());
        yield return Run(base.StartPuzzle());
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && currentRight == targetRight)
        {
            Win();
        }
    }

    protected override void Write(BinaryWriter writer)
    {
        WriteState(writer);
        writer.Write(left.currentLiters);
        writer.Write(center.currentLiters);
        writer.Write(right.currentLiters);
    }

    protected override void Read(BinaryReader reader, int version)
    {
        var state = ReadState(reader);
        var (inLeft, inCenter, inRight) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        SaveRecord.AtEnd(reader);
        ResetPuzzle();
        Halt();
        left.Init(inLeft);
        center.Init(inCenter);
        right.Init(inRight);
        ShowVerdict(state == GameState.Won ? perfect : null);
        ShowLoadedState(state);
    }

    /// <summary>Shows one of the three markers in place of the right tank's reading, or none.</summary>
    private void ShowVerdict(Entity? marker)
    {
        right.ShowText(marker is null);
        foreach (var each in (ReadOnlySpan<Entity?>)[high, low, perfect])
        {
            each.Live?.SetActive(each == marker);
        }
    }
}

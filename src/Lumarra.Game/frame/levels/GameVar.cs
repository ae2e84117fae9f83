namespace Lumarra;

/// <summary>An integer that scenes share for the length of a run. It is not saved.</summary>
public sealed class GameVar : Asset
{
    public int val;

    public int IntVal
    {
        get => val;
        set => val = value;
    }

    public bool BoolVal
    {
        get => val != 0;
        set => val = value ? 1 : 0;
    }

    public void Reset() => val = 0;
}

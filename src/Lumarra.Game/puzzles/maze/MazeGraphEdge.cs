namespace Lumarra;

/// <summary>A stretch of corridor between two nodes, given by index. It is walked both ways.</summary>
public sealed class MazeGraphEdge
{
    public int From;
    public int To;
    public float Length;

    public int Other(int end) => To == end ? From : To;
}

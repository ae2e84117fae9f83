namespace ZV.Race;

/// <summary>A component that carries racers from one loose end of the road to another.</summary>
public interface IGraphJump
{
    int FromNode { get; }

    int ToNode { get; }
}

namespace Lumarra.Engine;

/// <summary>Work that a routine can wait for, such as a request or a scene change.</summary>
public interface IPending
{
    bool IsDone { get; }
}

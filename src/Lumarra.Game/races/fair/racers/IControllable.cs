namespace Lumarra;

/// <summary>Something that a race holds still and lets go.</summary>
public interface IControllable
{
    void EnableControl();

    void DisableControl();

    bool IsControlled();
}

namespace Lumarra;

public interface IInputDetector
{
    /// <summary>The gesture that this frame completes, if any. Ask once a frame.</summary>
    InputDirection? DetectInputDirection();
}

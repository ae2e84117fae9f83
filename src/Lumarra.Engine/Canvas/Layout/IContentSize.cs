namespace Lumarra.Engine;

/// <summary>A component whose content asks for a certain room.</summary>
public interface IContentSize
{
    float WantedWidth();

    float WantedHeight(float width);
}

namespace Lumarra;

/// <summary>A character that can show emojis.</summary>
public interface IEmotional
{
    EmotionController? Emotions { get; }
}

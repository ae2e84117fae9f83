namespace Lumarra.Content;

/// <summary>What a stretch of road runs through.</summary>
public enum Cover
{
    Open,
    Canyon,
    Tunnel,
    Hoops,
}

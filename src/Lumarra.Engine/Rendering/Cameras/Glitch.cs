namespace Lumarra.Engine;

/// <summary>Tears the picture into shifting bands with split colours, like a disturbed signal.</summary>
public sealed class Glitch : ScreenEffect;

namespace Lumarra.Engine;

/// <summary>The rings that the sun makes in the lens while it is in plain view. Only on high quality.</summary>
public sealed class SunFlare : ScreenEffect;

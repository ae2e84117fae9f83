namespace Lumarra;

/// <summary>Dimming is the first step of sleep, so the same wish prevents both.</summary>
public sealed class PreventScreenDimming : KeepApplicationAwake;

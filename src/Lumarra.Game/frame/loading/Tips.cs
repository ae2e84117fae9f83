namespace Lumarra;

/// <summary>The localization keys of the loading screen's tips.</summary>
public sealed class Tips : Asset
{
    [Localize("Tips")] public string[] keys = [];

    public string? GetRandomKey() => keys.Length > 0 ? Rng.Pick(keys) : null;
}

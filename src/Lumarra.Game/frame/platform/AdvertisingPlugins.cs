namespace Lumarra;

/// <summary>Switches on whatever advertising objects its scene gives it. The desktop has none.</summary>
public sealed class AdvertisingPlugins : Component
{
    public Entity[] adsPlugins = [];

    public void Activate(bool flag)
    {
        foreach (var plugin in adsPlugins)
        {
            plugin.SetActive(flag);
            Log.Info($"Activate {plugin.Name}, {flag}");
        }
    }

    protected override void OnStart() => Activate(true);
}

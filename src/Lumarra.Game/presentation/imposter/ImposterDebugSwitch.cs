namespace ZV.SceneImposter;

/// <summary>
/// A developer's switch on the imposter's object: its key (F9) marks each renderer that the imposter draws as a picture with a
/// box of lines, and sets a watchdog on every object that it handles, so that one destroyed in play leaves its list at once.
/// Pressed again, it takes the boxes away; the watchdogs stay, as they only act when their object goes.
/// </summary>
public sealed class ImposterDebugSwitch : Component
{
    public Key key = Key.F9;

    public bool IsOn { get; private set; }

    public void Toggle()
    {
        if (SceneImposter.instance.Live is not { } imposter)
        {
            return;
        }

        IsOn = !IsOn;
        // Only the ordinary records can become pictures; the big ones stay real at any distance.
        var pictured = imposter.renderers.Select(record => record.gameObject).Where(thing => thing.Exists).Distinct().ToList();
        foreach (var thing in pictured)
        {
            if (IsOn)
            {
                var debug = thing.GetOrAdd<DebugRenderer>();
                debug.Run(debug.MarkWhilePictured());
            }
            else
            {
                thing.Get<DebugRenderer>()?.DestroyComponent();
            }
        }

        var handled = pictured.Concat(imposter.bigRenderers.Select(record => record.gameObject)).Where(thing => thing.Exists).Distinct().ToList();
        handled.ForEach(thing => thing.GetOrAdd<RendererWatchdog>());

        Log.Info($"Imposter debugging {(IsOn ? "on" : "off")} for {handled.Count} objects");
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(key))
        {
            Toggle();
        }
    }
}

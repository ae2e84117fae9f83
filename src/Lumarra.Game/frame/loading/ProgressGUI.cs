namespace Lumarra;

/// <summary>The overlay shown during a server call. It goes by itself if nobody removes it.</summary>
public sealed class ProgressGUI : Component
{
    public Label? Caption;
    public float MaxTime;

    private float elapsed;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed > MaxTime)
        {
            Entity.Destroy();
        }
    }
}

namespace Lumarra;

/// <summary>Fades its object's UI group. A fade activates the object, and one that ends at 0 deactivates it.</summary>
public sealed class AnimateAlpha : Component
{
    private float elapsed;
    private float period = 1;
    private float from;
    private float to;
    private float? original;

    public float Orginal => original ??= GetOrAdd<UiGroup>().Alpha;

    public bool animate { get; set; }

    /// <summary>The last alpha that the fade gave. Its last step may lie past the end by up to a frame's share; the group holds it to 0..1.</summary>
    public float alpha { get; private set; }

    public void Animate(float from, float to, float period)
    {
        (this.from, this.to, this.period, elapsed, animate) = (from, to, period, 0, true);
        SetAlpha(from);
        Entity.Active = true;
    }

    public void SetAlpha(float alpha)
    {
        original = Orginal;
        GetOrAdd<UiGroup>().Alpha = alpha;
    }

    protected override void OnUpdate()
    {
        if (animate)
        {
            elapsed += Time.Delta;
            float share = elapsed / period;
            SetAlpha(alpha = from + share * (to - from));
            animate = share < 1;
            Entity.Active = animate || to != 0;
        }
    }
}

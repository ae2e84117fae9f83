namespace Lumarra.Engine;

/// <summary>How one vertex differs from its material. Each amount runs from 0 to 1, and the default changes nothing.</summary>
public readonly record struct Finish
{
    private readonly byte nightGlow;
    private readonly byte glow;
    private readonly byte gloss;
    private readonly byte secondary;

    /// <param name="nightGlow">Shines in its own colour as night falls: lamps and windows.</param>
    /// <param name="glow">Shines in its own colour at all hours: screens, eyes and neon.</param>
    /// <param name="gloss">Added to the material's gloss: glass and metal.</param>
    /// <param name="secondary">Takes the material's secondary colour in place of its main colour.</param>
    public Finish(float nightGlow = 0, float glow = 0, float gloss = 0, float secondary = 0)
    {
        this.nightGlow = Pixel.ToByte(nightGlow);
        this.glow = Pixel.ToByte(glow);
        this.gloss = Pixel.ToByte(gloss);
        this.secondary = Pixel.ToByte(secondary);
    }

    public float NightGlow => nightGlow / 255f;

    public float Glow => glow / 255f;

    public float Gloss => gloss / 255f;

    public float Secondary => secondary / 255f;
}

namespace ZV.Race;

public sealed class Brake : ScreenButton<Brake>
{
    /// <summary>Off on the way through a wormhole.</summary>
    public bool Enable = true;

    protected override bool Works => Enable;
}

namespace Lumarra.Content;

/// <summary>
/// Something that can be made on another thread before it is needed, such as the first screen's pictures while the window opens.
/// Where nobody began it, it is made on first use.
/// </summary>
internal sealed class Prepared<T>(Func<T> make)
{
    private Task<T>? made;

    /// <summary>Starts making it elsewhere; only the game's thread calls this, before anything asks for <see cref="Value"/>.</summary>
    public void Begin() => made ??= Task.Run(make);

    public T Value => (made ??= Task.FromResult(make())).GetAwaiter().GetResult();
}

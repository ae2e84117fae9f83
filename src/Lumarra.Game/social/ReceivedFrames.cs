namespace Lumarra;

/// <summary>
/// The frames that a socket has received and the game has not yet read. A server that sends faster than the game reads cannot
/// make it grow without end: past its bounds it takes nothing more, and says that it overflowed.
/// </summary>
internal sealed class ReceivedFrames
{
    /// <summary>As many frames as the server lets a slow client fall behind.</summary>
    public const int MostFrames = 2048;

    /// <summary>Characters in all, which a handful of the largest frames fill.</summary>
    public const long MostCharacters = 8 * 1024 * 1024;

    private readonly Queue<SocialController.ReceivedMesage> frames = [];
    private readonly Lock gate = new();
    private long characters;

    public bool Overflowed { get; private set; }

    public int Count
    {
        get
        {
            lock (gate)
            {
                return frames.Count;
            }
        }
    }

    /// <summary>Called on the socket's thread. A frame past the bounds is dropped, and so is each after it until <see cref="Clear"/>.</summary>
    public void Add(SocialController.ReceivedMesage message)
    {
        lock (gate)
        {
            if (Overflowed || frames.Count >= MostFrames || characters + message.text.Length > MostCharacters)
            {
                Overflowed = true;
                return;
            }

            frames.Enqueue(message);
            characters += message.text.Length;
        }
    }

    public bool TryTake(out SocialController.ReceivedMesage message)
    {
        lock (gate)
        {
            if (!frames.TryDequeue(out message))
            {
                return false;
            }

            characters -= message.text.Length;
            return true;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            frames.Clear();
            characters = 0;
            Overflowed = false;
        }
    }
}

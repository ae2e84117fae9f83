namespace Lumarra;

public interface IAdvertisingId
{
    public delegate void Answer(string identifier, bool trackingEnabled, string error);

    /// <summary>Gives false, and never answers, when the platform has no such identifier.</summary>
    bool Request(Answer answer);
}

/*
 * Refuses each request by returning false, so the answer delegate is never called.
 */
namespace Lumarra;

internal sealed class NoAdvertisingId : IAdvertisingId
{
    public bool Request(IAdvertisingId.Answer answer) => false;
}

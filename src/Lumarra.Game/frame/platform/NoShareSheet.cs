/*
 * Answers an open request with only a logged warning, so PhoneServices.Share has a usable default.
 */
namespace Lumarra;

internal sealed class NoShareSheet : IShareSheet
{
    public bool IsAvailable => false;

    public void Open(string title, string subject, string text) => Log.Warning("Sharing is not available");
}

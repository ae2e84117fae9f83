namespace Lumarra;

/// <summary>The reply of the e-mail account endpoints and of the PIN check.</summary>
public sealed class ServerReply
{
    public string? Message;
    public string? Error;

    /// <summary>Logs how a finished call went and gives its error, or an empty text for a success.</summary>
    /// <param name="refused">The error is the server's own answer, not a failure to get one.</param>
    public static string ErrorOf(WebRequest request, string operation, out bool refused)
    {
        refused = false;
        if (!request.IsOk)
        {
            string error = request.Failed ? request.Error : ServerAlerts.SomethingWentWrong;
            Log.Error($"{operation} {error}");
            return error;
        }

        Log.Info($"{operation}  reply : {request.Text}");
        if (!Json.TryRead(request.Text, out ServerReply? reply))
        {
            return ServerAlerts.SomethingWentWrong;
        }

        refused = !string.IsNullOrEmpty(reply.Error);
        return reply.Error ?? "";
    }
}

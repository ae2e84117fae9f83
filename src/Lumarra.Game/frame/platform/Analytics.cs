namespace Lumarra;

/// <summary>Analytics events. They go to the log and nowhere else.</summary>
public static class Analytics
{
    public static void Send(string eventName, params (string Name, object? Value)[] parameters) =>
        Log.Info($"Analytics: {eventName} {{{string.Join(", ", parameters.Select(parameter => $"{parameter.Name}: {parameter.Value}"))}}}");
}

namespace Lumarra.Engine;

/// <summary>The game's log. Hosts listen to it; any thread may write.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>Something failed and the game carries on.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>A fault in the program. Under test it fails the test.</summary>
    public static void Exception(Exception exception, object? where = null) =>
        Written?.Invoke(LogLevel.Exception, where is null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>Makes a call whose exception is logged and ends only that call.</summary>
    public static void Guard(Action? call) => Guard(static action => action?.Invoke(), call);

    public static void Guard<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

namespace Lumarra.Engine;

/// <summary>The game's log. Hosts listen to it; any thread may write.</summary>
public static class Log
{
    /// <summary>The longest message written whole. A longer one, such as a server's reply, is cut, so that one line cannot fill the log.</summary>
    public const int LongestMessage = 4000;

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Something failed and the game carries on.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A fault in the program. Under test it fails the test.</summary>
    public static void Exception(Exception exception, object? where = null) =>
        Write(LogLevel.Exception, where is null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>The text, or its start and how long it was, for a part of a message.</summary>
    public static string Cut(string text, int most = LongestMessage) =>
        text.Length <= most ? text : $"{text[..most]}… ({text.Length} characters in all)";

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

    private static void Write(LogLevel level, string message)
    {
        if (Written is { } listeners)
        {
            // Stack traces of exceptions are long, and worth reading whole.
            listeners(level, Cut(message, level == LogLevel.Exception ? 16 * LongestMessage : LongestMessage));
        }
    }
}

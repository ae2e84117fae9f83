namespace Lumarra.Tools;

public sealed partial class Journey
{
    /// <summary>
    /// Fails the run if the game asked for a text that the table lacks. Texts asked for without a description, such as a
    /// server's error in an alert, are meant to show unchanged.
    /// </summary>
    private void ThrowIfTextsMissing()
    {
        string[] missing = [.. Logged(LogLevel.Error).Where(line => line.StartsWith("Adding localization") && !line.EndsWith("-> "))];
        if (missing.Length > 0 && !Options.AllowsMissingTexts)
        {
            throw new JourneyException(string.Join('\n', missing.Prepend("The localization table lacks texts:")));
        }
    }
}

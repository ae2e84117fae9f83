using System.Runtime.InteropServices;
using Lumarra.Content;

namespace Lumarra.Desktop;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            var line = CommandLine.Parse(arguments);
            if (line.WantsHelp)
            {
                Console.WriteLine(CommandLine.Usage);
                return 0;
            }

            using var folder = new DataFolderLock(line.DataFolder);
            using var log = new LogFile(line.DataFolder);
            return Play(line);
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            if (refusal.ExitCode != CommandLine.MistakeExitCode)
            {
                RefusalWindow.Show(refusal.Message);
            }

            return refusal.ExitCode;
        }
    }

    private static int Play(CommandLine line)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        KeyStore.UseSystemStore("Lumarra", line.DataFolder);

        // The server starts while the window opens and the first screen is drawn; the game waits for it only when it first needs it.
        using var server = OpenServer(line);

        GameLauncher.Prepare();

        // Hidden until it has its size, so that it never shows at a size that does not fit the screen.
        using var window = new Window(hidden: true);
        WindowPlacement.Place(line.DataFolder);
        window.Reveal();
        using var sound = new SoundDevice();
        Log.Info($"Drawing with {window.Device.Description}");

        var host = new WindowHost(window, line.DataFolder);
        if (Environment.GetEnvironmentVariable(FirstFrame.Variable) == FirstFrame.Quit)
        {
            host.FirstFrameShown += FirstFrame.Report;
        }

        DeveloperAids.Enabled = line.Developer;
        try
        {
            GameLauncher.Start(host);
            host.Run();
            WindowPlacement.KeepAtExit(window, line.DataFolder);
            return 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return 1;
        }
        finally
        {
            GameLoop.Stop();
        }
    }

    private static ServerLink OpenServer(CommandLine line)
    {
        try
        {
            return ServerLink.Open(line.DataFolder, line.Server, line.Fingerprint, line.Offline);
        }
        catch (FormatException exception)
        {
            throw new StartException(exception.Message, exitCode: CommandLine.MistakeExitCode);
        }
    }

    // The first signal lets the game save; a second one ends it at once.
    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }
}

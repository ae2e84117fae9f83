using System.Runtime.InteropServices;

namespace Lumarra.Engine;

public static partial class SafeFile
{
    /// <summary>Puts a folder's list of names on the disk, so that a rename in it is kept.</summary>
    public static void FlushFolder(string folder)
    {
        // Windows journals a rename by itself, and a folder cannot be opened there as a file.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = Open(folder, 0);
        if (handle < 0)
        {
            throw new IOException($"{folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()})");
        }

        try
        {
            if (Fsync(handle) != 0)
            {
                throw new IOException($"{folder} cannot be flushed (error {Marshal.GetLastPInvokeError()})");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}

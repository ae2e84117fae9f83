using System.Runtime.InteropServices;

namespace Lumarra.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. If the C library hands them back to the system each time,
    /// faulting them in again takes a third of the frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var configure))
        {
            ((delegate* unmanaged<int, int, int>)configure)(TrimThreshold, 96 << 20);
        }
    }
}

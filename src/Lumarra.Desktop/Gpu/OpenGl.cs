/*
 * Loads the platform's OpenGL library and gives Silk.NET a lookup from function names to
 * addresses.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lumarra.Desktop;

/// <summary>Finds the OpenGL functions of the window's context, which the window library keeps to itself.</summary>
internal static unsafe class OpenGl
{
    public static GL Load()
    {
        var (libraryName, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(libraryName);
        var finder = finderName is null ? 0 : NativeLibrary.GetExport(library, finderName);
        // Exported names are tried first, and others go to the platform's finder. On macOS there
        // is none, so a name that is not exported gives 0.
        return GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out var address) || finder == 0 ? address : Ask(finder, name));
    }

    private static nint Ask(nint finder, string name) => ((delegate* unmanaged<string, nint>)finder)(name);
}

using System.Runtime.InteropServices;

namespace Lumarra;

/// <summary>What the game tells its server about the machine.</summary>
public static class Device
{
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    public static string Model => $"{Platform} desktop ({RuntimeInformation.OSArchitecture})";
}

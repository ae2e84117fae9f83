namespace Lumarra.Tools;

/// <summary>
/// What the process holds in memory, read from the system's map of it: files mapped in (code, and the data of libraries), and what was
/// allocated, with the runtime's compiled code and the picture shared with the display.
/// </summary>
internal readonly record struct ProcessMemory(long Files, long Allocated)
{
    public long Total => Files + Allocated;

    /// <summary>Of this process, on Linux; nothing elsewhere.</summary>
    public static ProcessMemory Read()
    {
        const string Map = "/proc/self/smaps";
        if (!File.Exists(Map))
        {
            return default;
        }

        (long files, long allocated, bool isFile) = (0, 0, false);
        foreach (string line in File.ReadLines(Map))
        {
            // A mapping's first line is its range, then its permissions, offset, device, inode and path. A file has an inode, and so
            // do memory that the runtime maps twice for its compiled code and memory shared with the display, which are no files.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                string path = fields.Length > 5 ? fields[5].Trim() : "";
                isFile = fields.Length > 4 && fields[4] != "0" && !path.StartsWith("/memfd:", StringComparison.Ordinal) &&
                    !path.StartsWith("/SYSV", StringComparison.Ordinal);
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long bytes = long.Parse(line[4..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) * 1024;
                (files, allocated) = isFile ? (files + bytes, allocated) : (files, allocated + bytes);
            }
        }

        return new ProcessMemory(files, allocated);
    }
}

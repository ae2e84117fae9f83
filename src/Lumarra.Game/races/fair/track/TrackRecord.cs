namespace Lumarra;

/// <summary>The best time over so many laps of a track. Each has a file of its own.</summary>
public sealed class TrackRecord
{
    public const string k_FolderName = "BinaryTrackRecordData";
    private const string k_FileExtension = ".dat";
    private const float k_DefaultTime = float.PositiveInfinity;

    public string trackName = "";
    public int laps;
    public float time = k_DefaultTime;

    /// <summary>Of the racer that set it.</summary>
    public string name = "";

    public static TrackRecord CreateDefault() => new();

    /// <summary>A file that is missing, empty or unreadable gives a record without a time.</summary>
    public static TrackRecord Load(string track, int lapCount)
    {
        try
        {
            // Reading makes no file, and follows no link out of the folder.
            using var reader = new BinaryReader(new MemoryStream(SafeFile.ReadIfFile(PathOf(track, lapCount)) ?? []));
            if (reader.BaseStream.Length > 0 && reader.ReadString() == nameof(TrackRecord))
            {
                return new TrackRecord
                {
                    trackName = reader.ReadString(),
                    laps = reader.ReadInt32(),
                    time = reader.ReadSingle(),
                    name = reader.ReadString(),
                };
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            // A lost best time is not worth troubling the player with.
        }

        return new TrackRecord { trackName = track, laps = lapCount };
    }

    public static void Save(TrackRecord record) => SafeFile.Write(PathOf(record.trackName, record.laps), writer =>
    {
        writer.Write(nameof(TrackRecord));
        writer.Write(record.trackName);
        writer.Write(record.laps);
        writer.Write(record.time);
        writer.Write(record.name);
    });

    public void SetRecord(string track, int lapCount, IRacer racer, float newTime) =>
        (trackName, laps, name, time) = (track, lapCount, racer.GetName(), newTime);

    // The name may come from a file, so it must not lead out of the folder.
    private static string PathOf(string track, int lapCount)
    {
        string folder = Path.Combine(App.DataFolder, k_FolderName);
        KeptFile.SetAsideLinkedFolder(folder);
        return Path.Combine(Directory.CreateDirectory(folder).FullName, Path.GetFileName($"{track}{lapCount}{k_FileExtension}"));
    }
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumarra.Server;

/// <summary>The settings file. It is written with these defaults at the first start and read at every start.</summary>
public sealed class ServerSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The remote variables that every game fetches at start. Those the file leaves out keep their defaults.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public Dictionary<string, string> Variables { get; } = new() { ["ShowLeaderboard"] = "true", ["AskForEmail"] = "true" };

    /// <summary>Electrons paid by the daily reward, for a streak of 0 to 7 days. By default those of the game's own table.</summary>
    public int[] DailyRewards { get; set; } = [.. Rewards.Daily];

    public List<EventSettings> Events { get; set; } = [];

    /// <summary>Picture addresses of each slideshow, by its key.</summary>
    public Dictionary<string, string[]> ImageLists { get; set; } = [];

    /// <summary>Country codes by network. A new player gets that of the first network that holds their address.</summary>
    public Dictionary<string, string> Countries { get; set; } = new() { ["0.0.0.0/0"] = "VX", ["::/0"] = "VX" };

    public MailSettings Mail { get; set; } = new();

    public LimitSettings Limits { get; set; } = new();

    /// <summary>When absent, the server makes a certificate of its own.</summary>
    public CertificateSettings? Certificate { get; set; }

    public static ServerSettings LoadOrCreate(string path)
    {
        if (!File.Exists(path))
        {
            PrivateFiles.Write(path, JsonSerializer.Serialize(new ServerSettings(), Format) + "\n");
        }

        try
        {
            return JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path), Format) ?? new ServerSettings();
        }
        catch (JsonException mistake)
        {
            throw new InvalidDataException($"{path}, line {mistake.LineNumber + 1}: {mistake.Message}", mistake);
        }
    }
}

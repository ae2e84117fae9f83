using System.Globalization;

namespace Lumarra.Server;

/// <summary>An event as the sign-in and upload replies list it.</summary>
internal sealed record ServerEvent(
    int id, string name, string desc, string startTime, string endTime,
    string imgEn, string imgAr, string imgRu, string imgCh, string imgFr, string imgSp)
{
    public static List<ServerEvent> Running(Call call) => [.. call.Settings.Events.Where(each => each.IsRunning(call.Now)).Select(From)];

    private static ServerEvent From(EventSettings settings)
    {
        string Picture(string language) => settings.Pictures.GetValueOrDefault(language) ?? settings.Pictures.GetValueOrDefault("En", "");

        return new ServerEvent(
            settings.Id, settings.Name, settings.Description, Milliseconds(settings.Start), Milliseconds(settings.End),
            Picture("En"), Picture("Ar"), Picture("Ru"), Picture("Ch"), Picture("Fr"), Picture("Sp"));
    }

    private static string Milliseconds(DateTimeOffset time) => time.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
}

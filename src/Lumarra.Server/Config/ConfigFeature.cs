using Microsoft.AspNetCore.Http;

namespace Lumarra.Server;

/// <summary>What any game may ask, whoever is signed in.</summary>
internal sealed class ConfigFeature : IFeature
{
    private const int UltraQuality = 150;
    private const int MultiplayerAllowed = -1;

    public void Install(FeatureSetup setup)
    {
        setup.Post("GetConfig.jsp", GetConfig);
        setup.Post("GetDeviceInfo.jsp", GetDeviceInfo);
        setup.Post("GetListOfImages.jsp", GetListOfImages);
        setup.Post("NewRun.jsp", _ => Reply.Done());
    }

    private static IResult GetConfig(Call call) => Reply.Json(new
    {
        MultiVersion = 1.0,
        Variables = call.Settings.Variables.Select(variable => new { key = variable.Key, value = variable.Value }),
        DailyRewards = call.Settings.DailyRewards.Select((electrons, rank) => new { rank, gems = 0, electrons }),
        Error = "",
    });

    private static IResult GetListOfImages(Call call) =>
        Reply.Json(new { ImageUrls = call.Settings.ImageLists.GetValueOrDefault(call.Text("key"), []), Error = "" });

    private static IResult GetDeviceInfo(Call call) => Reply.Json(new
    {
        Details = new { DeviceQuality = UltraQuality, Multiplayer = MultiplayerAllowed },
        MultiplayerMessage = "",
        Error = "",
    });
}

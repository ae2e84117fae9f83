namespace Lumarra;

public sealed class DeviceInfoActionV1 : DeviceInfoAction
{
    public bool advertisingTrackingEnabled;
    public string? advertisingIdentifier;
    public string? deviceUniqueIdentifier;
    public string? bundleIdentifier;
    public string? operatingSystem;
    public string? deviceModel;
    public string? appVersion;
    public string? platform;

    protected override bool EndsLogLine => true;

    protected override RecordFields Layout(RecordFields fields) => fields
        .Field(ref advertisingTrackingEnabled)
        .Field(ref advertisingIdentifier)
        .Field(ref deviceUniqueIdentifier)
        .Field(ref bundleIdentifier)
        .Field(ref operatingSystem)
        .Field(ref deviceModel)
        .Field(ref appVersion)
        .Field(ref platform);
}

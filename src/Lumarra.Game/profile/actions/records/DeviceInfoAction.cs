namespace Lumarra;

/// <summary>The first form of the record, which only its later forms extend.</summary>
public abstract class DeviceInfoAction : Profile.Action;

namespace Lumarra;

public sealed class ApplicationStartAction : Profile.Action
{
    public string? Platform;
    public string? Device;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref Platform).Field(ref Device);
}

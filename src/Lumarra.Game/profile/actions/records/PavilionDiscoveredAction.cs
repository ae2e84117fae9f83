namespace Lumarra;

public sealed class PavilionDiscoveredAction : Profile.Action
{
    public string? pavilion;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref pavilion);
}

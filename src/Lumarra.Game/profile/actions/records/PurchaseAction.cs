namespace Lumarra;

public sealed class PurchaseAction : Profile.Action
{
    public string? ProductId;
    public string? UserId;
    public string? Reciept;

    protected override RecordFields Layout(RecordFields fields) => fields.Field(ref ProductId).Field(ref UserId).Field(ref Reciept);
}

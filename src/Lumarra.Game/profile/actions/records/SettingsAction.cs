namespace Lumarra;

public sealed class SettingsAction : Profile.Action
{
    public string? language;
    public bool backgroundMusic;
    public bool sfxMusic;
    public bool pushNotification;

    protected override RecordFields Layout(RecordFields fields) =>
        fields.Field(ref language).Field(ref backgroundMusic).Field(ref sfxMusic).Field(ref pushNotification);
}

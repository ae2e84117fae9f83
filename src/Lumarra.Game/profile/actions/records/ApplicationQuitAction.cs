namespace Lumarra;

public sealed class ApplicationQuitAction : Profile.Action;

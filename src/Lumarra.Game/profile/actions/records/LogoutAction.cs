namespace Lumarra;

public sealed class LogoutAction : Profile.Action;

namespace Lumarra;

public sealed class LoginAction : Profile.Action;

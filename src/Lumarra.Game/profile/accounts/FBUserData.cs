namespace Lumarra;

/// <summary>The social network's answer about the player.</summary>
public sealed class FBUserData
{
    public string name = "";
    public FBPicture? picture;
    public string id = "";
    public string? email;
    public string? fbtoken;
}

namespace Lumarra.Server;

/// <param name="Email">Empty for a guest.</param>
/// <param name="Joined">Unix milliseconds.</param>
/// <param name="PictureVersion">Rises with every new picture; 0 when there is none.</param>
internal sealed record User(string Id, string Name, string Country, long Joined, string Email, int PictureVersion);

/*
 * Holds one player's row of a board, without its rank.
 */
namespace Lumarra.Server;

internal sealed record BoardEntry(string UserId, string Name, string Country, int PictureVersion, long Score);

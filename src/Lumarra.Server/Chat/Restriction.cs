namespace Lumarra.Server;

/// <summary>What one player has done about another. The numbers are stored.</summary>
internal enum Restriction
{
    Block = 0,
    Mute = 1,
}

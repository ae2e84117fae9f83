/*
 * Keeps the base's full volume of 1, the positive half of ShipInput's steering sum.
 */
namespace ZV.Race;

public sealed class RightTurn : ScreenButton<RightTurn>;

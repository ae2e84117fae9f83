/*
 * Swells towards −1, so that ShipInput can add both buttons' volumes into one steering value.
 */
namespace ZV.Race;

public sealed class LeftTurn : ScreenButton<LeftTurn>
{
    protected override float FullVolume => -1;
}

/*
 * Says what a confirmed PIN leads to; pins stores the numbers.
 */
namespace Lumarra.Server;

internal enum PinPurpose
{
    SignUp = 0,
    Reset = 1,
}

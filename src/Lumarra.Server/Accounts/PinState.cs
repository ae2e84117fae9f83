/*
 * Only a Waiting PIN can be confirmed; pins stores the numbers.
 */
namespace Lumarra.Server;

internal enum PinState
{
    Waiting = 0,
    Confirmed = 1,
    Spent = 2,
}

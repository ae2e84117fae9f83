/*
 * Names the phases of a race; zones act only in PLAY, and GameManager starts in OVER.
 */
namespace ZV.Race;

public enum State
{
    PLAY,
    PAUSE,
    OVER,
}

/*
 * Tells text frames from binary ones, with Text as default.
 */
namespace Lumarra.Engine;

public enum FrameKind
{
    Text,
    Binary,
}

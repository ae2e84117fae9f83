/*
 * Looks up the race's layers by name; Minimap supplies the map's.
 */
using ZV.Race;

namespace Lumarra.Content;

internal static class RaceLayers
{
    public static int Road => Layers.Named("Road");
    public static int Ships => Layers.Named("Ships");
    public static int Map => Layers.Named(Minimap.Layer);
}

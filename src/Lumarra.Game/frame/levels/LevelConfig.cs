/*
 * Lists the levels; LevelManager copies them, so its progress stays out of the asset.
 */
namespace Lumarra;

public sealed class LevelConfig : Asset
{
    public List<LevelInfo> levels = [];
}

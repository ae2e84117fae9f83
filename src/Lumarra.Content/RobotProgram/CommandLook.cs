/*
 * Ties a command type to one key, icon and colour, so that its palette entry and its program row
 * match. CommandRows files a row template under Kind and heads the row with Key, while
 * ProgramEditorPage labels palette entries with Key. Both draw the coloured icon through AddBadge.
 */
namespace Lumarra.Content;

/// <summary>How a kind of command shows in the palette and on its rows.</summary>
public sealed record CommandLook(Type Kind, string Key, Sprite Icon, Color Color)
{
    /// <summary>
    /// Kind must differ between looks that have a row: CommandRows.Templates uses it as a
    /// dictionary key, and a duplicate throws when the dictionary is built. Colour groups related
    /// commands, such as sky for finding and moving.
    /// </summary>
    public static readonly CommandLook Repeat = new(typeof(NpcRepeat), "Repeat", Icons.Repeat, Palette.Gold);
    public static readonly CommandLook Wait = new(typeof(NpcWait), "Wait", Icons.Clock, Palette.Gold);
    public static readonly CommandLook Shout = new(typeof(NpcShout), "Shout", Icons.Shout, Palette.Gold);
    public static readonly CommandLook Find = new(typeof(NpcFindNearest), "Find nearest", Icons.Search, Palette.Sky);
    public static readonly CommandLook Move = new(typeof(NpcMoveTo), "Move to", Icons.Pin, Palette.Sky);
    public static readonly CommandLook PickUp = new(typeof(NpcPickUp), "Pick up", Icons.Star, Palette.Mint);
    public static readonly CommandLook TakeFrom = new(typeof(NpcTakeFrom), "Take from store", Icons.Share, Palette.Mint);
    public static readonly CommandLook AddTo = new(typeof(NpcAddTo), "Deliver item", Icons.Download, Palette.Mint);
    public static readonly CommandLook Use = new(typeof(NpcUseHeldItem), "Use item", Icons.Wrench, Palette.Pink);
    public static readonly CommandLook Store = new(typeof(NpcStoreHeldItem), "Store item", Icons.Crate, Palette.Pink);
    public static readonly CommandLook Cycle = new(typeof(NpcCycleHeldItem), "Next item", Icons.Restart, Palette.Pink);
    public static readonly CommandLook DropAll = new(typeof(NpcDropAll), "Drop all", Icons.Down, Palette.Pink);

    public Entity AddBadge(Entity parent)
    {
        // The 20-wide icon is centred in a 32-wide square, which leaves 6 free on either side.
        var badge = parent.Shape(Color, 9).Named("Badge").Size(32, 32).Entity;
        badge.Icon(Icon, 20, Palette.Ink).At(Anchor.Center);
        return badge;
    }
}

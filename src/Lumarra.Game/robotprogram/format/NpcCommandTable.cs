/*
 * Translates between command classes and their stored names through one table: NameOf serves
 * writing, Create serves reading.
 */
namespace Lumarra;

/// <summary>The names under which commands are stored. They are data in save games, and stay when a class is renamed.</summary>
public static class NpcCommandTable
{
    private static readonly Kind[] Kinds =
    [
        Of<NpcFindNearest>("NpcFindNearest"),
        Of<NpcMoveTo>("NpcMoveTo"),
        Of<NpcPickUp>("NpcPickUp"),
        Of<NpcTakeFrom>("NpcTakeFrom"),
        Of<NpcAddTo>("NpcAddTo"),
        Of<NpcUseHeldItem>("NpcUseHeldItem"),
        Of<NpcStoreHeldItem>("NpcStoreHeldItem"),
        Of<NpcCycleHeldItem>("NpcCycleHeldItem"),
        Of<NpcDropAll>("NpcDropAll"),
        Of<NpcWait>("NpcWait"),
        Of<NpcShout>("NpcShout"),
        Of<NpcRepeat>("NpcRepeat"),
    ];

    /// <summary>
    /// Gives a fresh command, or null for a name not in the table, which ReadEntries treats as a
    /// failed load.
    /// </summary>
    public static NpcCommand? Create(string name) => Array.Find(Kinds, kind => kind.Name == name)?.Create();

    /// <summary>
    /// Compares exact types, so a command class that has no entry of its own makes First throw,
    /// even if its base class is listed.
    /// </summary>
    public static string NameOf(NpcCommand command) => Kinds.First(kind => kind.Type == command.GetType()).Name;

    private static Kind Of<T>(string name) where T : NpcCommand, new() => new(name, typeof(T), static () => new T());

    private sealed record Kind(string Name, Type Type, Func<NpcCommand> Create);
}

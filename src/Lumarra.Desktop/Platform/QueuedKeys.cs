using System.Runtime.InteropServices;

namespace Lumarra.Desktop;

/// <summary>
/// The window library hands over the keys pressed and the characters typed in two lists, so that Enter and a letter typed within one
/// frame lose their order. Under X11 the order can be read from the event queue before the library empties it.
/// </summary>
internal static unsafe partial class QueuedKeys
{
    private const int KeyPressEvent = 2, KeyReleaseEvent = 3, ControlMask = 4;

    /// <summary>Where a key event holds its modifiers and its key's number, in 32-bit words, on a 64-bit system.</summary>
    private const int StateWord = 20, KeycodeWord = 21;

    /// <summary>The keys that edit text and are down, by the system's number, so that a held key's repeats are told from presses.</summary>
    private static readonly HashSet<int> Down = [];

    /// <summary>For each press of a key that edits text now in the queue, in order, how many characters were typed before it.</summary>
    public static List<int> CharactersBeforeEachPress()
    {
        List<int> presses = [];
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && CurrentDisplay() is not 0 and var display)
        {
            // As with clicks, the test accepts no event, so the queue stays as it is.
            var handle = GCHandle.Alloc(new Scan { Presses = presses });
            var result = stackalloc long[24];
            CheckEvents(display, result, &Note, GCHandle.ToIntPtr(handle));
            handle.Free();
        }

        return presses;
    }

    /// <summary>Forgets keys that the library no longer holds down, whose release was not seen in the queue.</summary>
    public static void Forget(Func<Key, bool> held) => Down.RemoveWhere(code => !held((Key)(code >> 16)));

    [UnmanagedCallersOnly]
    private static int Note(nint display, int* queued, nint state)
    {
        var scan = (Scan)GCHandle.FromIntPtr(state).Target!;
        if (queued[0] is KeyPressEvent or KeyReleaseEvent)
        {
            ulong symbol = LookupKeysym(queued, 0);
            int code = queued[KeycodeWord];
            if (Editing(symbol) is { } key)
            {
                int tagged = ((int)key << 16) | code;
                if (queued[0] == KeyReleaseEvent)
                {
                    Down.Remove(tagged);
                }
                else if (Down.Add(tagged))
                {
                    scan.Presses.Add(scan.Characters);
                }
            }
            else if (queued[0] == KeyPressEvent && (queued[StateWord] & ControlMask) == 0 && Prints(symbol))
            {
                scan.Characters++;
            }
        }

        return 0;
    }

    private static Key? Editing(ulong symbol) => symbol switch
    {
        0xff0d or 0xff8d => Key.Enter,
        0xff08 => Key.Backspace,
        0xffff => Key.Delete,
        0xff09 => Key.Tab,
        0xff50 => Key.Home,
        0xff51 => Key.Left,
        0xff52 => Key.Up,
        0xff53 => Key.Right,
        0xff54 => Key.Down,
        0xff57 => Key.End,
        _ => null,
    };

    /// <summary>Latin, the other scripts' symbols, and Unicode ones; function and modifier keys lie at 0xff00 and above.</summary>
    private static bool Prints(ulong symbol) => symbol is >= 0x20 and < 0xff00 or >= 0x01000000 and < 0x02000000;

    private sealed class Scan
    {
        public required List<int> Presses { get; init; }

        public int Characters { get; set; }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XLookupKeysym")]
    private static partial ulong LookupKeysym(int* keyEvent, int index);

    [LibraryImport("libX11.so.6", EntryPoint = "XCheckIfEvent")]
    private static partial int CheckEvents(nint display, long* result, delegate* unmanaged<nint, int*, nint, int> test, nint state);
}

namespace Lumarra;

/// <summary>
/// Gives each stroke of Escape one effect. Play reads the press and pages read the release, so without this one stroke would
/// both pause the game and close a page.
/// </summary>
public static class BackKey
{
    private static bool pressTaken;

    /// <summary>
    /// True, for the first caller only, when Escape went down in this frame with no page or screen open to close.
    /// The release then closes nothing.
    /// </summary>
    public static bool TakePress()
    {
        if (pressTaken || !Input.Pressed(Key.Escape) || GuiManager.Pages.Count > 0 || BackKeyListener.Any)
        {
            return false;
        }

        return pressTaken = true;
    }

    /// <summary>Asked once a frame.</summary>
    internal static bool TakeRelease()
    {
        bool released = Input.Released(Key.Escape) && !pressTaken;
        pressTaken &= Input.Held(Key.Escape);
        return released;
    }
}

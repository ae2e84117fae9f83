/*
 * Keeps a shared list of the existing boxes, so that callers can ask about the whole group through
 * static methods.
 */
namespace Lumarra;

/// <summary>One of a group of side objectives.</summary>
public sealed class ServerBox : Component
{
    private static readonly List<ServerBox> all = [];

    private SideObjective sideObj => Require<SideObjective>();

    public static bool Interacting() => all.Exists(box => box.sideObj.interacting);

    /// <summary>
    /// True once no box can be used any more, and also when there are no boxes.
    /// </summary>
    public static bool Done() => !all.Exists(box => box.sideObj.interactable);

    protected override void OnCreate() => all.Add(this);

    protected override void OnDestroy() => all.Remove(this);
}

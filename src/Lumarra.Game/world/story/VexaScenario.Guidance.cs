/*
 * Points the player at the current task, through the trail, the world marker, the mini map and the
 * objective texts. SetTarget clears the marks of the previous target before marking the new one,
 * so lastTarget must always name what was marked last. The main objective is remembered as
 * untranslated keys, which lets it be shown again or reworded in another language.
 */
namespace Lumarra;

public sealed partial class VexaScenario
{
    private const string MainObjective = "Main";
    private const float ObjectiveSeconds = 6;

    private Transform? lastTarget;
    private string? currentObjective;
    private object[] currentArguments = [];

    public void SetTarget(Transform? tr)
    {
        // Setting the same target again skips this release, so its character is not made clickable
        // in between.
        if (lastTarget.Exists && lastTarget != tr)
        {
            lastTarget.Entity.Get<MiniMapMarker>()?.IsActive = false;
            if (lastTarget.Entity.TryGet(out GenericNPC? left))
            {
                (left.clickToTalk, left.HasObjective) = (true, false);
            }
        }

        Guide(tr);
        // Depends on the stage at the time of the call, so the stage has to be set before the
        // target.
        worldTarget.EnableShortTeleport(stage > Stage.PowerPuzzle1);
        tr?.Entity.Get<MiniMapMarker>()?.IsActive = true;
        if (tr?.Entity.Get<GenericNPC>() is { } sought)
        {
            // The guided mode stops clicks on the sought character; the express mode keeps
            // whatever was set.
            sought.clickToTalk &= Profile.IsPro;
            sought.HasObjective = true;
        }

        lastTarget = tr;
    }

    /// <summary>Arguments that are texts are keys too.</summary>
    public void ShowObjective(string title, params object[] args)
    {
        (currentObjective, currentArguments) = (title, args);
        objectivesUI.Show(MainObjective, Compose(title, args, "Npc Name"), ObjectiveSeconds);
    }

    /// <summary>Shows the objective again, after something has covered it.</summary>
    public void RepeatObjective()
    {
        if (currentObjective is not null)
        {
            ShowObjective(currentObjective, currentArguments);
        }
    }

    public void PushObjective(string key, string title, params object[] args) =>
        objectivesUI.Push(key, Compose(title, args, "Flag Name"), ObjectiveSeconds);

    public void PopObjective(string key = MainObjective) => objectivesUI.Pop(key);

    public void TeleportPlayer(Vector3 position, Quaternion rotation, bool showEffect = false) =>
        Player.Teleport(position, rotation, showEffect);

    private void Guide(Transform? to)
    {
        pathTrail.SetTarget(to);
        worldTarget.Target = to;
    }

    private void onLanguageChanged(LanguageCode code)
    {
        // Rewords the text in place from the stored keys. Nothing happens before the first
        // objective.
        if (currentObjective is not null)
        {
            objectivesUI.Reword(MainObjective, Compose(currentObjective, currentArguments, "Npc Name"));
        }
    }

    /// <summary>
    /// Title and text arguments are looked up in separate tables, then joined: "Hoist {0} on the
    /// pole" takes the translated flag name at {0}. Empty strings and other types go in without a
    /// lookup.
    /// </summary>
    private static string Compose(string title, object[] args, string argumentsAre) => string.Format(
        Localization.GetString(title, "Scenario Objective"),
        [.. args.Select(arg => arg is string { Length: > 0 } key ? Localization.GetString(key, argumentsAre) : arg)]);
}

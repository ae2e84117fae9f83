/*
 * Stores the appearance of an object while recording, and spawns or removes its ghost while
 * replaying. Store writes one row; Load turns the rows back into actions, which the session
 * applies when the replay time passes them and reverts when it runs back.
 */
namespace Lumarra;

/// <summary>An object joins the session. In a replay it appears as a ghost.</summary>
public sealed class Action_ObjectCreation : BaseAction
{
    /// <summary>Only templates in this folder are ever made for a replay, since its file may come from anybody.</summary>
    public const string GhostFolder = "Ghosts/";

    /// <summary>
    /// This order fixes the indexes used in reading: pose 0 to 6, then 7, 8 and 9, with the base
    /// class's columns from 10.
    /// </summary>
    private const string AllColumns = $"{RecordedPose.Columns}, prefab, object_name, user_data, {Columns}";

    private readonly RecordedPose pose;
    private readonly string prefab;
    private readonly string objectName;
    private readonly string userData;
    /// <summary>
    /// Stays null until Apply has spawned something.
    /// </summary>
    private Entity? ghost;

    public Action_ObjectCreation(Session session, int objectId, string templateName, string name, RecordedPose at, string data)
        : base(session, objectId) => (pose, prefab, objectName, userData) = (at, templateName, name, data);

    private Action_ObjectCreation(Session session, SqlRow row) : base(session, row, 10) =>
        (pose, prefab, objectName, userData) = (RecordedPose.Read(row), row.Text(7) ?? "", row.Text(8) ?? "", row.Text(9) ?? "");

    public static DatabaseTask Load(Session session, AsyncDatabase database) =>
        Load(session, database, $"SELECT {AllColumns} FROM object_creations", row => new Action_ObjectCreation(session, row));

    /// <summary>
    /// The seven pose values and six others match the thirteen columns in order. With DB null
    /// nothing is written.
    /// </summary>
    public override void Store() => Session.DB?.Run(
        $"INSERT INTO object_creations ({AllColumns}) VALUES ({RecordedPose.Parameters}, ?, ?, ?, ?, ?, ?)",
        pose.With(prefab, objectName, userData, Order, ObjID, Time));

    public override void Apply()
    {
        // A name outside the folder, or one that loads no template, leaves the action without a
        // ghost.
        if (prefab.StartsWith(GhostFolder, StringComparison.Ordinal) && Assets.TryLoad<Template>(prefab) is { } template)
        {
            ghost = template.Spawn(pose.Position, pose.Rotation);
            ghost.Name = $"{objectName}({Session.Name})";
            ghost.Require<ObjectID>().CreatedFromSessionWithID(Session, ObjID);
        }
    }

    /// <summary>
    /// StopReplay calls this on each creation, applied or not, so a ghost that is missing or
    /// already gone must be passed over.
    /// </summary>
    public override void Revert() => ghost.Live?.DestroyNow();
}

/*
 * Stores the pose of a removed object with the action's order, object id and time, and replays the
 * removal on a ghost. Store and Load share AllColumns, so rows are read back in the order in which
 * they were written. Apply must come before Revert, which shows again the ghost that Apply kept in
 * hidden.
 */
namespace Lumarra;

/// <summary>A recorded object is removed. A replay only hides its ghost, so that running backward can show it again.</summary>
public sealed class Action_ObjectDestroy : BaseAction
{
    private const string AllColumns = $"{RecordedPose.Columns}, {Columns}";

    private readonly RecordedPose pose;
    private ObjectID? hidden;

    public Action_ObjectDestroy(Session session, int objectId, RecordedPose at) : base(session, objectId) => pose = at;

    /// <summary>
    /// The pose fills columns 0 to 6, so the shared columns begin at 7.
    /// </summary>
    private Action_ObjectDestroy(Session session, SqlRow row) : base(session, row, 7) => pose = RecordedPose.Read(row);

    public static DatabaseTask Load(Session session, AsyncDatabase database) =>
        Load(session, database, $"SELECT {AllColumns} FROM object_destroys", row => new Action_ObjectDestroy(session, row));

    public override void Store() =>
        Session.DB?.Run($"INSERT INTO object_destroys ({AllColumns}) VALUES ({RecordedPose.Parameters}, ?, ?, ?)", pose.With(Order, ObjID, Time));

    public override void Apply()
    {
        hidden = ObjectID.FindByID(Session.ObjIdMin + ObjID);
        hidden.Live?.Entity.SetActive(false);
    }

    public override void Revert()
    {
        hidden.Live?.Entity.SetActive(true);
        hidden = null;
    }
}

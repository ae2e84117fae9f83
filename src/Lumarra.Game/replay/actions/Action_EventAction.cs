namespace Lumarra;

/// <summary>A named event of an object. It changes nothing in a replay.</summary>
public sealed class Action_EventAction : BaseAction
{
    public Action_EventAction(Session session, int objectId, string text) : base(session, objectId) => Event = text;

    private Action_EventAction(Session session, SqlRow row) : base(session, row, 1) => Event = row.Text(0) ?? "";

    public string Event { get; }

    /// <summary>The object that the event concerns, once it has been applied.</summary>
    public ObjectID? Subject { get; private set; }

    public static DatabaseTask Load(Session session, AsyncDatabase database) =>
        Load(session, database, $"SELECT event, {Columns} FROM object_events", row => new Action_EventAction(session, row));

    public override void Store() => Session.DB?.Run($"INSERT INTO object_events (event, {Columns}) VALUES (?, ?, ?, ?)", Event, Order, ObjID, Time);

    public override void Apply() => Subject = ObjectID.FindByID(Session.ObjIdMin + ObjID);
}

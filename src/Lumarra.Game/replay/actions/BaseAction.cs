namespace Lumarra;

/// <summary>A single event of a session: stored when it happens, and applied or reverted as a replay's clock passes it.</summary>
public abstract class BaseAction
{
    /// <summary>The columns of every action, in the order in which the constructor reads them.</summary>
    protected const string Columns = "order_count, object_id, time";

    /// <summary>Leaves out objects beyond the session's range, and bounds what a stranger's file can ask for.</summary>
    protected static readonly string WithinRange = $"WHERE object_id BETWEEN 1 AND {Session.IdRange - 1} LIMIT {Session.IdRange}";

    /// <summary>An event that is happening now.</summary>
    protected BaseAction(Session session, int objectId) =>
        (Session, ObjID, Order, Time, ApplyCount) = (session, objectId, session.NextByOrder, SessionTime.Current, 1);

    /// <summary>An event from a file, not yet applied.</summary>
    protected BaseAction(Session session, SqlRow row, int firstColumn) =>
        (Session, Order, ObjID, Time) = (session, row.Int(firstColumn), row.Int(firstColumn + 1), row.Float(firstColumn + 2));

    public Session Session { get; }

    public int ObjID { get; }

    public int Order { get; }

    public float Time { get; }

    public int ApplyCount { get; set; }

    public virtual void Revert() { }

    public virtual void Apply() { }

    public abstract void Store();

    protected static DatabaseTask Load(Session session, AsyncDatabase database, string select, Func<SqlRow, BaseAction> read) =>
        database.Query($"{select} {WithinRange}", read, actions => actions.ForEach(session.AddAction));
}
